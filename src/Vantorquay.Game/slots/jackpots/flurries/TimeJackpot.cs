/*
 * Sends the caster through a dashing flurry that deals plain hits, then raises its movement in the
 * closing step.
 */
namespace Vantorquay.Game.Slots;

public sealed class TimeJackpotDef : AttackJackpotDef
{
    public int movementGained;

    protected override BaseJackpotInst CreateInst() => new TimeJackpotInst(this);
}

/// <summary>Strikes random enemies; the caster is then quicker for the rest of the fight.</summary>
public sealed class TimeJackpotInst(TimeJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eGemsOfPower)
{
    /// <summary>
    /// A dead pick is still struck here and only an empty one is passed over.
    /// </summary>
    protected override bool skipsFallenPicks => false;

    protected override TextValue[] descriptionValues =>
        [.. base.descriptionValues, Show.Amount(def.movementGained), Show.Stat(eBonusStatTypes.eBonusMove)];

    /// <summary>
    /// Closing runs once, so the movement gained doesn't grow with the number of strikes.
    /// </summary>
    public override IEnumerator ActiveJackpot() =>
        Flurry(eLunge.eDash, Hit, closing: () => skillSheet.ChangeBonusMove(def.movementGained));
}
