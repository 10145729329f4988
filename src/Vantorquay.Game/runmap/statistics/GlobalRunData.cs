/*
 * Keeps two running records, one for the run and one for the current fight, on an object that
 * outlives scene changes. OnCreate starts fresh records, then swaps in copies from a valid save.
 * Experience passes through Earn, which books it to its source and to the fight's total. StoreXp
 * adds the survivors' share and hands that total to the party, so it belongs before
 * ClearEncounterData. Gold, gems, kills and the great evil also feed the achievement manager when
 * there is one.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>Counts what happens over the run and over the current fight, and the experience that it earns.</summary>
public sealed class GlobalRunData : Component, ISingleton
{
    public EncounterStats encounterStats = new();
    public RunData runData = new();

    /// <summary>A bench start that keeps the figures it was given by hand: neither fresh records nor the saved run's.</summary>
    public bool dontClearOnStart;

    private readonly List<CharacterCombatStatTracker> characterData = [];

    private static MasterXPDef xpDef => Content.One<MasterXPDef>();

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        if (dontClearOnStart)
            return;
        ClearRunData();
        // LoadRunData may replace this record, so a resumed run takes its timer from the save,
        // while a new one starts at 0 and ticking.
        runData.SetStartTime();
        LoadRunData();
    }

    public void ClearRunData() => (runData, encounterStats) = (new RunData(), new EncounterStats());

    public void MarkEnemySlain(eEnemyType type)
    {
        // A boss is booked twice, here as a boss and below as an ordinary kill: it adds 1 to
        // bossesSlain and 1 to totalEnemiesSlain, and earns GetXpPerBoss plus GetXpPerKill.
        if (type == eEnemyType.eBoss)
            AddBossSlain();
        AddEnemySlain(type == eEnemyType.eMiniBoss ? xpDef.GetXpPerMiniBoss() : xpDef.GetXpPerKill());
    }

    /// <summary>One pick-up earns one draw of experience, however many shards it is worth.</summary>
    public void MarkCombatSoulGem(int shards)
    {
        // Counts for this fight alone; the run's gem total moves through AddSoulGem.
        encounterStats.soulGemGainedThisCombat += shards;
        Earn(ref encounterStats.xpFromSoulGems, xpDef.GetXpPerSoulGem());
    }

    /// <summary>Adds the survivors' experience and hands the fight's total to the party.</summary>
    public void StoreXp()
    {
        if (PartyInfoHolder.instance is not { } party) return;
        // Asks for an amount once per party member, so three members add three separate amounts. A
        // second call in the same fight would add them again.
        Earn(ref encounterStats.xpFromSurvival, party.characters.Sum(_ => xpDef.GetXpPerSurvival()));
        party.xpGainedLastCombat = encounterStats.xpGainedThisCombat;
    }

    public void ClearEncounterData() => encounterStats = new EncounterStats();

    public EncounterStats GetEncounterStats() => encounterStats;

    public RunData GetRunData() => runData;

    public int GetEnemiesSlainThisEncounter() => encounterStats.enemiesSlainThisCombat;

    public bool WasBossSlainThisEncounter() => encounterStats.bossSlain;

    public int GetSoulGemsCollectedThisEncounter() => encounterStats.soulGemGainedThisCombat;

    public int GetXPFromEnemySlain() => encounterStats.xpFromEnemySlain;

    public int GetXPFromBossSlain() => encounterStats.xpFromBossSlain;

    public int GetXPFromSoulGemsCollectedThisEncounter() => encounterStats.xpFromSoulGems;

    public int GetSurvivingPartyXP() => encounterStats.xpFromSurvival;

    public int GetTotalXp() => encounterStats.xpGainedThisCombat;

    public int GetSurvivingParty() => PartyInfoHolder.instance?.characters.Count ?? 0;

    public void AddCharacterTracker(Character partyMember, CharacterCombatStatTrackerData? data)
    {
        var tracker = new CharacterCombatStatTracker();
        tracker.SetUpTracker(partyMember, data);
        characterData.Add(tracker);
    }

    /// <summary>
    /// Returns null when no tracker matches, and the first added when several do.
    /// </summary>
    public CharacterCombatStatTracker? GetCharacterTracker(CharacterStatsInst partyMember) =>
        characterData.Find(tracker => tracker.character.characterInst == partyMember);

    public void ClearCharacterTrackers() => characterData.Clear();

    public void AddPlayerDeath() => runData.totalDeath++;

    public void AddGold(int value)
    {
        runData.totalGold += value;
        // The counter is given the change, not the run's total, because it adds up across runs
        // itself.
        AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerGoldGlobal, value);
    }

    public void AddSoulGem(int value)
    {
        runData.totalSoulGems += value;
        AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerSoulGemGlobal, value);
    }

    public void SetAttemptedGreatEvil(bool value)
    {
        runData.attemptedGreatEvil = value;
        if (value)
            AchievementManager.instance?.attemptGreatEvil.UpdateProgress();
    }

    public void SetDefeatedGreatEvil(bool value)
    {
        runData.defeatedGreatEvil = value;
        if (value)
            AchievementManager.instance?.defeatGreatEvil.UpdateProgress();
    }

    private void AddBossSlain()
    {
        Earn(ref encounterStats.xpFromBossSlain, xpDef.GetXpPerBoss());
        encounterStats.bossSlain = true;
        runData.bossesSlain++;
    }

    private void AddEnemySlain(int xp)
    {
        Earn(ref encounterStats.xpFromEnemySlain, xp);
        encounterStats.enemiesSlainThisCombat++;
        runData.totalEnemiesSlain++;
        AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerEnemyDefeatGlobal, 1);
    }

    private void Earn(ref int source, int xp)
    {
        // Keeps xpGainedThisCombat equal to the sum of the four sources: 10 from a kill and 5 from
        // a gem make a total of 15.
        source += xp;
        encounterStats.xpGainedThisCombat += xp;
    }

    // Copies, so that play after a save cannot change what Continue goes back to.
    private void LoadRunData()
    {
        if (SaveManager.instance?.currentSave.gameplayData is not { valid: true } run) return;
        // RunData holds plain values alone, so this shallow copy shares nothing with the save.
        runData = run.runData with { };
        // Without a valid saved fight, the fresh one from ClearRunData stays.
        if (run.encounterData is { isValid: true, encounterStats: { } saved }) encounterStats = saved with { };
    }
}
