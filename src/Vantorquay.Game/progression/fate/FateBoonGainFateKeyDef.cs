namespace Vantorquay.Game.Progression;

/// <summary>The fate key, one of the keys to the Great Evil.</summary>
public sealed class FateBoonGainFateKeyDef : BaseFateBoonDef
{
    public override eFateBoonType GetBoonType() => eFateBoonType.eGainFateKey;

    protected override bool forWholeParty => true;

    public override void ApplyBoon() => PartyInfoHolder.instance.AddBonusUnlock(eBonusMapObjectives.eFateKey);

    public override string GetDescription() => LocManager.GetLocText("VQK_FATE_BOON_FATE_KEY");
}
