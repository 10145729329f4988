/*
 * Adds a range penalty to the duelist's strike through the AfterHit hook alone, leaving the
 * inherited routine to test for the crit.
 */
namespace Vantorquay.Game.Abilities;

public sealed class BlindingStrikeDef : FocusedStrikeDef
{
    /// <summary>
    /// Passed on with its sign unchanged, so a cut needs a negative number here.
    /// </summary>
    public int bonusRangeVal;
    public int bonusRangeDur;

    protected override BaseAbilityInst CreateInst() => new BlindingStrikeInst(this);
}

/// <summary>A duelist's strike that also cuts the target's range.</summary>
public sealed class BlindingStrikeInst(BlindingStrikeDef def) : FocusStrikeInst(def)
{
    private ModifyBonusRange blindness => new(def.bonusRangeVal, def.bonusRangeDur);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(blindness), Show.OnSelf(focus)];

    public override List<StatusBase> GetStatusTooltips() => [focus, blindness];

    /// <summary>
    /// Runs after the hit and before the user's new crit counters.
    /// </summary>
    protected override void AfterHit(Entity target) => Give(target, blindness);
}
