/*
 * Turns a finished ability count into a bonus stat: Fire passes the stat, the amount and a
 * duration of 0 to RaiseStat, which also plays a sound.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnAbilityIncreaseStatDef : AbilityCounterRelicDef
{
    public eBonusStatTypes statType;
    public int statAmount;

    public override BaseRelicInst GetInst() => new OnAbilityIncreaseStatInst(this);
}

/// <summary>Every few abilities, raises a bonus stat for the rest of the fight.</summary>
public sealed class OnAbilityIncreaseStatInst(OnAbilityIncreaseStatDef relic) : AbilityCounterRelicInst(relic)
{
    protected override string descriptionKey => "VQK_RELIC_SET_ABILITYBOOST_DESC";

    /// <summary>
    /// The first value is the live count, so the text tells how many abilities are still to go.
    /// </summary>
    protected override TextValue[] descriptionValues =>
        [Show.Strikes(remaining), Show.Amount(relic.statAmount), Show.Stat(relic.statType)];

    protected override void Fire() => RaiseStat(relic.statType, relic.statAmount, 0);
}
