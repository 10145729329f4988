/*
 * Takes gold from the shared purse: CanCostBePaid decides whether the card can be pressed when it
 * is dealt, and ApplyCost then subtracts the price without asking again.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The party pays gold, from its shared purse.</summary>
public sealed class FateCostGoldDef : BaseFateCostDef
{
    public int goldLost;

    public override eFateCostType costType => eFateCostType.eGoldLoss;

    protected override bool forWholeParty => true;

    public override void ApplyCost()
    {
        PartyInfoHolder.instance.ModifyGoldValue(-goldLost);
        MasterAudioController.instance?.PlayPurchaseSound();
    }

    public override bool CanCostBePaid() => PartyInfoHolder.instance.HasRequiredGold(goldLost);

    public override string GetDescription() =>
        LocManager.Format("VQK_FATE_COST_GOLD", RT.getColorWrappedString(Math.Abs(goldLost), CustomRTColors.gold));

    /// <summary>
    /// The upper bound is included, so a price of 12 passes while 0 and 13 are reported.
    /// </summary>
    public override void Check(ContentReport report) =>
        report.Require(goldLost is >= 1 and <= FateDeckMasterDef.MostGold, $"a fate card costs 1 to {FateDeckMasterDef.MostGold} gold");
}
