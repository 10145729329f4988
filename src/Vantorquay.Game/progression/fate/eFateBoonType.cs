namespace Vantorquay.Game.Progression;

/// <summary>What a fate card gives. Only the fate-key card gives the key.</summary>
public enum eFateBoonType
{
    eBonusStatGain, eGainFateKey, eGainGold, eGainHealth, eNextCombatStatus, eRecruitTicket, eRewardTicket, eGainSoulShard, eSizeOfEnum,
}
