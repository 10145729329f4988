namespace Vantorquay.Game.RunMap;

/// <summary>Which ascension levels are unlocked, and which one the run is played at.</summary>
public sealed partial class AscencionManager : Component, ISingleton
{
    private const eAscencionLevel TopLevel = eAscencionLevel.eAscencion08;

    public eAscencionLevel currentAscencionLevel;
    public eAscencionLevel maxAscencionLevel;

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        InitAscencionManager();
    }

    public void InitAscencionManager()
    {
        var unlocked = (int)(SaveManager.instance?.currentSave?.maxUnlockedAscencionLevel ?? 0);
        currentAscencionLevel = maxAscencionLevel = Limit(unlocked, TopLevel);
    }

    /// <summary>Restores a saved run's level below the highest unlocked; at the highest, the current level already is it.</summary>
    public void SetAscencionLevel(eAscencionLevel level)
    {
        if (level < maxAscencionLevel) currentAscencionLevel = level;
    }

    public void IncreaseAscencionLevel() => currentAscencionLevel = Limit((int)currentAscencionLevel + 1, maxAscencionLevel);

    public void DecreaseAscencionLevel() => currentAscencionLevel = Limit((int)currentAscencionLevel - 1, maxAscencionLevel);

    public bool IsAtCurrentMaxAscencion() => currentAscencionLevel == maxAscencionLevel;

    public bool IsAtLowestAscencion() => currentAscencionLevel == eAscencionLevel.eNone;

    public bool HasNoAscencion() => maxAscencionLevel == eAscencionLevel.eNone;

    public bool IsAtMaxAscencion0() => maxAscencionLevel == eAscencionLevel.eNone;

    public eAscencionLevel GetMaxAscencionLevel() => maxAscencionLevel;

    public eAscencionLevel GetCurrentAscencionLevel() => currentAscencionLevel;

    public int GetCurrentAscencionLevel_Int() => (int)currentAscencionLevel;

    /// <summary>Unlocks the next level after a win, if the run was played at the highest one.</summary>
    public bool TryToIncreaseAscencionLevel()
    {
        if (!IsAtCurrentMaxAscencion()) return false;

        // Past the top level the report still names the one beyond it, as the reports expect.
        var reached = (int)currentAscencionLevel + 1;
        if (reached <= (int)eAscencionLevel.eMaxAscencion) AnalyticsManager.AscencionLevelUnlocked_Event((eAscencionLevel)reached);
        maxAscencionLevel = Limit(reached, TopLevel);
        AchievementManager.instance?.AscencionUnlockAchievementCheck(maxAscencionLevel);
        SaveManager.instance?.SaveAscencionLevel();
        return true;
    }

    /// <summary>For trying the hardest levels out: unlocks every level, and keeps it so.</summary>
    public void DebugUnlockAllAscencionLevels()
    {
        maxAscencionLevel = TopLevel;
        SaveManager.instance?.SaveAscencionLevel();
    }

    private static eAscencionLevel Limit(int level, eAscencionLevel highest) => (eAscencionLevel)Math.Clamp(level, 0, (int)highest);
}
