/*
 * Adds each entry of statChanges to the wearer's stats when the relic goes on, and takes them back
 * when it comes off. The description reads the same property, so a derived class changes all three
 * by overriding it.
 */
namespace Vantorquay.Game.Slots;

public class BoostBonusStatRelicDef : BaseRelicDef
{
    public List<BoostBonusStatRelicData> statChanges = [];

    public override BaseRelicInst GetInst() => new BoostBonusStatRelicInst(this);
}

/// <summary>Changes its wearer's permanent bonus stats while it sits in a slot.</summary>
public class BoostBonusStatRelicInst(BoostBonusStatRelicDef relic) : BaseRelicInst(relic)
{
    protected virtual List<BoostBonusStatRelicData> statChanges => relic.statChanges;

    public override string GetDescription() => BoostBonusStatRelicData.DescribeAll(statChanges);

    public override void ApplyRelic(CharacterStatsInst character)
    {
        base.ApplyRelic(character);
        foreach (var change in statChanges) character.ModifyBonusStat(change.eBonusStat, change.boostValue);
    }

    /// <summary>
    /// Negates each value, so a boost of 3 is undone by -3. This balances only while statChanges
    /// yields what it did in ApplyRelic.
    /// </summary>
    public override void RemoveRelic()
    {
        foreach (var change in statChanges) characterInst?.ModifyBonusStat(change.eBonusStat, -change.boostValue);
    }
}
