namespace Vantorquay.Game.Shell;

/// <summary>The unlocked achievements, and how far the counting ones have got.</summary>
public sealed class AchievementSaveData
{
    public List<eAchievement> unlockedAchievements = [];
    public List<IntTrackingSaveData> trackingAchievements = [];
}

/// <summary>The counter of one achievement.</summary>
public sealed class IntTrackingSaveData
{
    public eAchievement achievement;
    public int currentValue;
}
