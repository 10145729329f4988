/*
 * Gives the party gold at once, without asking for a hero.
 */
namespace Vantorquay.Game.Progression;

public sealed class FateBoonGoldDef : BaseFateBoonDef
{
    public int goldGained;

    public override eFateBoonType GetBoonType() => eFateBoonType.eGainGold;

    /// <summary>
    /// Makes the base SelectOption call ApplyBoon and return true, whatever randomTarget says.
    /// </summary>
    protected override bool forWholeParty => true;

    public override void ApplyBoon() => PartyInfoHolder.instance.ModifyGoldValue(goldGained);

    public override string GetDescription() =>
        LocManager.Format("VQK_FATE_BOON_GOLD", RT.getColorWrappedString(goldGained, CustomRTColors.gold));

    public override void Check(ContentReport report)
    {
        // The base check also demands a picture.
        base.Check(report);
        report.Require(goldGained >= 1, "a gold boon gives at least 1 gold");
    }
}
