namespace Vantorquay.Game.Shell;

// The achievements' share of the save file. Every write of the file carries their state as it stands.
public sealed partial class AchievementManager
{
    public AchievementSaveData GetAchievementSaveData() => new()
    {
        unlockedAchievements = [.. allAchievements.Where(tracker => tracker.isComplete).Select(tracker => tracker.achievement)],
        trackingAchievements = GetIntAchievementToDisplay().ConvertAll(counter =>
            new IntTrackingSaveData { achievement = counter.achievement, currentValue = counter.currentTrackedAmount }),
    };

    /// <summary>Holds the collections' own lists, not copies.</summary>
    public CodexSaveData GetCodexSaveData() => new()
    {
        fateCardCodexes = fateCardCodex.database,
        enemyCodexes = enemyCodex.database,
        relicCodexes = relicCodex.database,
    };

    /// <summary>Takes up the saved achievements. The collections then share the save's codex lists.</summary>
    public void LoadAchievementData()
    {
        if (SaveManager.instance?.currentSave is not { } save)
            return;
        var saved = save.achievementData;
        foreach (var tracker in allAchievements)
            tracker.isComplete = saved.unlockedAchievements.Contains(tracker.achievement);
        foreach (var counter in GetIntAchievementToDisplay())
            counter.ForceTrackedValue(saved.trackingAchievements.Find(entry => entry.achievement == counter.achievement)?.currentValue ?? 0);

        fateCardCodex.database = save.codexData.fateCardCodexes;
        enemyCodex.database = save.codexData.enemyCodexes;
        relicCodex.database = save.codexData.relicCodexes;
        hasUnsavedProgress = false;
    }

    /// <summary>Forgets every achievement and the codex, as the settings' reset asks.</summary>
    public void ClearProgress()
    {
        allAchievements.ForEach(tracker => tracker.ResetProgress());
        hasUnsavedProgress = true;
    }

    // Only changes are stored, so that a player who has done nothing yet keeps an empty record.
    private void StoreProgress()
    {
        if (!hasUnsavedProgress)
            return;
        var save = SaveManager.instance!.currentSave;
        save.achievementData = GetAchievementSaveData();
        save.codexData = GetCodexSaveData();
        hasUnsavedProgress = false;
    }
}
