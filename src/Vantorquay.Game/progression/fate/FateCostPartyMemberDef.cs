namespace Vantorquay.Game.Progression;

/// <summary>A hero that the player picks is given up; its bonus stats pass to the others.</summary>
public sealed class FateCostPartyMemberDef : BaseFateCostDef
{
    public override eFateCostType costType => eFateCostType.ePartyMemberDeath;

    /// <summary>There is nobody to give up at random: the price is waived.</summary>
    public override void ApplyCost() { }

    public override void OnCharacterSelectedApplyCost(CharacterStatsInst member) => FateDeckManager.instance?.PlaySacrificeAnim(member);

    public override string GetDescription() => LocManager.GetLocText("VQK_FATE_COST_PARTY_DEATH");
}
