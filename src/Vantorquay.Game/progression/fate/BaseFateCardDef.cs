namespace Vantorquay.Game.Progression;

/// <summary>One fate card: a price that the party pays, and the boon that it buys.</summary>
public sealed class BaseFateCardDef : Definition
{
    public string cardTitle = "";
    public BaseFateCostDef costDef;
    public BaseFateBoonDef boonDef;

    /// <summary>A status boon shows the status it queues; any other shows its own picture.</summary>
    public Sprite? GetCardIcon() =>
        boonDef is FateBoonNextCombatStatusDef status && status.GetStatusDef() is { icon: { } icon } ? icon : boonDef.boonIcon;

    public override void Check(ContentReport report)
    {
        report.Require(cardTitle.Length > 0, "a fate card needs a title");
        report.Require(costDef is not null && boonDef is not null, "a fate card needs a cost and a boon");
    }

    public override string ToString() => cardTitle;
}
