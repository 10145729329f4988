/*
 * Gathers a member's totals by listening to its fight events. SetUpTracker takes over saved totals
 * and then subscribes the handlers, and GetSaveData writes the totals back out. It should run once
 * per tracker, since a second call would subscribe again and count everything twice.
 */
namespace Vantorquay.Game.Core;

/// <summary>Counts what one member does and suffers in a fight, for the reward screen.</summary>
public sealed class CharacterCombatStatTracker
{
    public Character character;
    public int totalKills;
    public int totalDamageDealt;
    public int totalShieldsGained;
    public int totalLifeLoss;

    public void SetUpTracker(Character partyMember, CharacterCombatStatTrackerData? saveData)
    {
        character = partyMember;
        // Without save data the left side is null and the comparison fails, so the totals stay as
        // they are. Restored totals are assigned directly and so are not reported to the
        // achievements again.
        if (saveData?.character == partyMember.characterInst.def.characterType)
        {
            totalKills = saveData.totalKills;
            totalDamageDealt = saveData.totalDamage;
            totalShieldsGained = saveData.totalShield;
            totalLifeLoss = saveData.totalLifeLoss;
        }

        // A gain announces what was asked for; the statistic counts only what the cap let through, which is the change
        // of shields that the gain has just announced.
        var health = partyMember.health;
        // Both start at the current shields. If a member with 3 shields asks for 5 more and the
        // cap lets through 2, the health event moves the pair to 3 and 5, and the gain event then
        // adds 2. This needs the health event to come first.
        var (shieldsBefore, shieldsNow) = (health.currentShields, health.currentShields);
        health.onHealthChanged += _ => (shieldsBefore, shieldsNow) = (shieldsNow, health.currentShields);
        health.onShieldGained += _ => UpdateTotalShieldsGained(Math.Max(shieldsNow - shieldsBefore, 0));
        partyMember.health.onDamageReceived += UpdateLifeLoss;
        partyMember.onKill += UpdateTotalKills;
        partyMember.onDamageDealt += UpdateTotalDamageDealt;
    }

    public CharacterCombatStatTrackerData GetSaveData() => new()
    {
        character = character.characterInst.def.characterType,
        totalDamage = totalDamageDealt,
        totalLifeLoss = totalLifeLoss,
        totalShield = totalShieldsGained,
        totalKills = totalKills,
    };

    private void UpdateTotalKills(Entity slain) => totalKills++;

    private void UpdateLifeLoss(int healthLost, Entity? attacker) => totalLifeLoss += healthLost;

    private void UpdateTotalDamageDealt(int val)
    {
        totalDamageDealt += val;
        // Achievements receive the single amount, not the running total.
        AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerDamageGlobal, val);
    }

    private void UpdateTotalShieldsGained(int val)
    {
        totalShieldsGained += val;
        AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerShieldGlobal, val);
    }
}
