/*
 * Names the achievements that AchievementSaveData lists as unlocked or counts progress for, each
 * numbered by its place from 0, since none is given a value.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The achievements. The save file stores their numbers.</summary>
public enum eAchievement
{
    eDefeatSpiderBoss, eDefeatInfernoBoss, eDefeatVampireBoss, eDefeatNecroBoss,
    eUnlockFateKey, eUnlockBossKey, eUnlockEncounterKey, eUnlockRelicKey, eUnlockShopKey,
    eUnlockAscencion01, eUnlockAscencion02, eUnlockAscencion03, eUnlockAscencion04, eUnlockAscencion05,
    eAttemptGreatEvil, eDefeatGreatEvil, eDefeat3BossNoPartyLoss,
    eTriggerJackpotsGlobal, eTriggerGoldGlobal, eTriggerSoulGemGlobal, eTriggerDamageGlobal, eTriggerShieldGlobal,
    eTriggerEnemyDefeatGlobal, eDefeatEncounterIn1Round, eDefeatBossIn2Rounds, eSacrificeLargeStatPartyMember,
    /// <summary>
    /// A new name belongs after eEnemyCodex, number 29: put in front of eFateCardCodex, it would
    /// take 26, and a saved 26 would then mean another achievement.
    /// </summary>
    eFateCardCodex, eCharacterCodex, eRelicCodex, eEnemyCodex,
}
