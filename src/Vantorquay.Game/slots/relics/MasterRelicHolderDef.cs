namespace Vantorquay.Game.Slots;

/// <summary>Every relic that can be found, and what one costs.</summary>
public sealed class MasterRelicHolderDef : Definition, ISoleDefinition
{
    public List<BaseRelicDef> relicDefs = [];
    public BaseRelicDef relicKeyDef;
    public int relicStoreCost;

    /// <summary>Any relic, whatever the run has already seen.</summary>
    public BaseRelicInst GetRandomRelicInst() => Rng.rules.Pick(relicDefs).GetInst();

    public override void Check(ContentReport report)
    {
        report.Require(relicDefs.Count > 0 && !relicDefs.Contains(relicKeyDef), "the pool needs relics, and the key is not one of them");
        report.Require(PartyInfoHolder.IsPayable(relicStoreCost), PartyInfoHolder.PriceRule);
    }
}
