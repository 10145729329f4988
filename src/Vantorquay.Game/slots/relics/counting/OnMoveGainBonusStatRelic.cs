/*
 * Raises a bonus stat when enough tiles are counted. It leaves firesOnArrival at false, so the
 * base counts and fires as soon as the path length is reported.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnMoveGainBonusStatRelicDef : MoveCounterRelicDef
{
    public eBonusStatTypes eBonusStat;
    public int boostValue;
    public int boostDuration;

    public override BaseRelicInst GetInst() => new OnMoveGainBonusStatRelicInst(this);
}

/// <summary>Every few tiles, raises a bonus stat for some turns.</summary>
public sealed class OnMoveGainBonusStatRelicInst(OnMoveGainBonusStatRelicDef relic) : MoveCounterRelicInst(relic)
{
    protected override string descriptionKey => "VQK_RELIC_SET_MOVEBOOST_DESC";

    protected override TextValue[] descriptionValues =>
        [Show.Heal(remaining), Show.OnSelf(SkillSheet.GetStatModeType(relic.eBonusStat, relic.boostValue, relic.boostDuration))];

    /// <summary>
    /// A long walk fires this only once: with 3 required, a walk of 8 leaves 1 to go.
    /// </summary>
    protected override void Fire() => RaiseStat(relic.eBonusStat, relic.boostValue, relic.boostDuration);
}
