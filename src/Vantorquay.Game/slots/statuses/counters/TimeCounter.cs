/*
 * Supplies the threshold and the reward for a popping status: at a stackPopCount of eight,
 * PopEffect gives the holder an extra turn.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Saved-up moments that add up to an extra turn.</summary>
public sealed class TimeCounter(int val) : BasePopStatus(eStatusType.eTimeCounter, val, eSpellFXType.eTime)
{
    public const int timePopCount = 8;

    public override int stackPopCount => timePopCount;

    protected override TextValue[] descriptionValues => [Show.Plain(timePopCount)];

    /// <summary>
    /// The value is multiplied by the reel count: with a reelSize of 3, a value of 2 passes as 6
    /// and a value of 3 is reported as 9.
    /// </summary>
    public override void CheckAsGift(ContentReport report) =>
        report.Require(value * Character.reelSize < timePopCount, $"{value} time counters at once give endless turns");

    protected override void PopEffect(Entity entity) => entity.AddExtraTurn();
}
