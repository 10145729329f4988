/*
 * Sweeps all targets with a hit, then lays two timed statuses on each, one for movement and one
 * for range.
 */
namespace Vantorquay.Game.Slots;

public sealed class WitchJackpotDef : SweepJackpotDef
{
    /// <summary>
    /// Losses are entered as positive numbers and negated when the status is built: a loss of 2
    /// becomes -2.
    /// </summary>
    public int bonusMoveLoss;
    public int bonusMoveDuration;
    public int bonusRangeLoss;
    public int bonusRangeDuration;
    /// <summary>
    /// An upgrade changes how long the statuses last, not how much they take.
    /// </summary>
    public int upgradedBonusMoveDuration;
    public int upgradedBonusRangeDuration;

    protected override BaseJackpotInst CreateInst() => new WitchJackpotInst(this);
}

/// <summary>A hex on every enemy, which costs it movement and range for some turns.</summary>
public sealed class WitchJackpotInst(WitchJackpotDef def) : SweepJackpotInst(def, eSpellFXType.eWitch)
{
    private ModifyBonusMove slow => new(-def.bonusMoveLoss, Upgraded(def.bonusMoveDuration, def.upgradedBonusMoveDuration));

    private ModifyBonusRange blindness => new(-def.bonusRangeLoss, Upgraded(def.bonusRangeDuration, def.upgradedBonusRangeDuration));

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnTarget(slow), Show.OnTarget(blindness)];

    public override IEnumerator ActiveJackpot() => Sweep(enemy =>
    {
        // Both statuses are built afresh for each enemy, so none is shared.
        Give(enemy, slow);
        Give(enemy, blindness);
    });
}
