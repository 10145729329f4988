namespace Vantorquay.Game.Shell;

// What the rest of the game reports, and the unlock that follows.
public sealed partial class AchievementManager
{
    public void BossCompletedAchievementCheck(eBossType boss)
    {
        eAchievement? achievement = boss switch
        {
            eBossType.eInferno => eAchievement.eDefeatInfernoBoss,
            eBossType.eSpider => eAchievement.eDefeatSpiderBoss,
            eBossType.eNecro => eAchievement.eDefeatNecroBoss,
            eBossType.eVamp => eAchievement.eDefeatVampireBoss,
            _ => null,
        };
        if (achievement is { } found)
            Event(found).UpdateProgress();
    }

    public void BonusObjectiveAchievementCheck(eBonusMapObjectives key) => Event(key switch
    {
        eBonusMapObjectives.eFateKey => eAchievement.eUnlockFateKey,
        eBonusMapObjectives.eEncounterKey => eAchievement.eUnlockEncounterKey,
        eBonusMapObjectives.eShopKey => eAchievement.eUnlockShopKey,
        eBonusMapObjectives.eBossKey => eAchievement.eUnlockBossKey,
        _ => eAchievement.eUnlockRelicKey,
    }).UpdateProgress();

    /// <param name="level">The highest unlocked level, just raised. Levels above 5 have no achievement.</param>
    public void AscencionUnlockAchievementCheck(eAscencionLevel level)
    {
        if (level is >= eAscencionLevel.eAscencion01 and <= eAscencionLevel.eAscencion05)
            Event(eAchievement.eUnlockAscencion01 + ((int)level - 1)).UpdateProgress();
    }

    /// <summary>Adds a change to one of the six counters; any other achievement is left alone.</summary>
    public void UpdateTrackedAchievement(eAchievement achievement, int val)
    {
        if (byAchievement.GetValueOrDefault(achievement) is IntAchievementTracker counter)
            counter.UpdateProgress(val);
    }

    /// <summary>Notes a fate card or an enemy by its text, or a relic by its id (its text unused). The caller saves the codex.</summary>
    public void UpdateCodex(eAchievement achievement, string text, int id)
    {
        switch (achievement)
        {
            case eAchievement.eFateCardCodex:
                fateCardCodex.AddString(text);
                break;
            case eAchievement.eRelicCodex:
                relicCodex.AddID(id);
                break;
            case eAchievement.eEnemyCodex:
                enemyCodex.AddString(text);
                break;
        }
    }

    public void UnlockAchievement(BaseAchievementTracker tracker)
    {
        achievementDisplay.ShowAchievement(tracker);
        AnalyticsManager.AchievementUnlock_Event(tracker.achievement);
        MarkUnsaved();
        SaveManager.instance?.SaveAchievementData();
        MobilePlatformManager.instance?.UnlockAchievement_Android(tracker.def.androidID);
        MasterAudioController.instance?.PlayAchievementUnlock();
    }
}
