/*
 * Carries what one map tile passes to the next fight: the statuses waiting for either side, the
 * rolled encounters and the boss, if there is one. Statuses are queued between fights, copied out
 * for each fighter by GetEncounterStatuses, and dropped by LeaveEncounterCleanup once the fight is
 * over. The boss definition decides which kind of fight it is, and it also drives the boss key and
 * the record of slain bosses. The record lasts beyond the single fight and feeds the achievements.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class PartyInfoHolder
{
    public List<StatusBase> nextCombatEnemyStatuses = [];
    public List<StatusBase> nextCombatPlayerStatuses = [];
    public OnEvent? onNextCombatStatusAdded;
    public int xpGainedLastCombat;
    /// <summary>The fights rolled on the tile picked last, one for each hero; the fight's own muster decides its enemies.</summary>
    List<EnemyEncounterDef> nextCombatDefs = [];
    public BossEncounterDef? bossEncounterDef;
    public bool isGreatEvil;
    public bool bossVictory;
    public eBossLevel currBossLevel;
    public List<eBossType> slainBosses = [];


    /// <summary>
    /// The status is queued before the event is raised, so a listener that asks GetNextCombatCount
    /// already counts it. For the party it is logged as a boon, for the enemies as a debuff.
    /// </summary>
    public void AddNextCombatStatus(StatusBase status, bool forParty)
    {
        QueuedStatuses(forParty).Add(status);
        AddRelevantStoryArc(forParty ? eStoryArcType.ePartyCombatBoon : eStoryArcType.ePartyCombatDebuff, "");
        onNextCombatStatusAdded?.Invoke();
    }

    public int GetNextCombatCount(bool forParty) => QueuedStatuses(forParty).Count;

    /// <summary>Fresh copies of the queued statuses for one fighter, or null when none are queued.</summary>
    public List<StatusBase>? GetEncounterStatuses(bool forParty) =>
        GetNextCombatCount(forParty) == 0
            ? null
            : [.. QueuedStatuses(forParty).Select(status => status.GetClone()).OfType<StatusBase>()];

    public void ClearNextCombatStatuses()
    {
        nextCombatEnemyStatuses.Clear();
        nextCombatPlayerStatuses.Clear();
    }

    /// <summary>
    /// Keeps the caller's own list, not a copy, so later changes to that list show up here too.
    /// </summary>
    public void SetNextEncounterDefs(List<EnemyEncounterDef> defs) => nextCombatDefs = defs;

    public List<EnemyEncounterDef> GetEncounterDefs() => nextCombatDefs;

    public void SetBossEncounterDef(BossEncounterDef? def) => bossEncounterDef = def;

    public BossEncounterDef? GetBossEncounterDef() => bossEncounterDef;

    public bool IsBossEncounter() => bossEncounterDef is not null;

    public bool IsMiniBossEncounter() => bossEncounterDef is { isMiniBoss: true };

    /// <summary>
    /// The queued statuses go whether the fight was won or lost, so none leaks into a later one.
    /// The boss key needs a full boss and a surviving party; a mini boss does not give it.
    /// </summary>
    public void LeaveEncounterCleanup(bool didPlayerDie)
    {
        ClearNextCombatStatuses();
        if (IsBossEncounter() && !IsMiniBossEncounter() && !didPlayerDie)
            AddBonusUnlock(eBonusMapObjectives.eBossKey);
    }

    public void LeaveMapCleanup() => bossVictory = false;

    public void AddSlainBossType()
    {
        // Leaves early when there is no boss, when it is the mini stone pillar, or when its type
        // is already recorded, so slainBosses holds distinct types and its count can be trusted
        // below.
        if (bossEncounterDef is not { bossType: not eBossType.eMiniStonePillar and var type } || slainBosses.Contains(type))
            return;
        slainBosses.Add(type);
        if (AchievementManager.instance is not { } achievements)
            return;
        achievements.BossCompletedAchievementCheck(type);
        // Tested only when a new type has just been added, so it can pass once, on the third
        // distinct boss.
        if (slainBosses.Count == 3 && !hasLostRecruit)
            achievements.defeat3BossNoPartyLoss.UpdateProgress();
    }

    public List<eBossType> GetSlainBosses() => slainBosses;

    public void ScaleBossDifficulty() => currBossLevel++;

    public void SetXpGainedLastCombat(int val) => xpGainedLastCombat = val;

    /// <summary>Hands over the last fight's experience, once.</summary>
    public int GetXPRewarded()
    {
        var xp = xpGainedLastCombat;
        xpGainedLastCombat = 0;
        return xp;
    }

    List<StatusBase> QueuedStatuses(bool forParty) => forParty ? nextCombatPlayerStatuses : nextCombatEnemyStatuses;
}
