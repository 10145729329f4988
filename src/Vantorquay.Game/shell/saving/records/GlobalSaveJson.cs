namespace Vantorquay.Game.Shell;

/// <summary>The root of the save file. In every saved record the fields' names and order are the file's format.</summary>
public sealed class GlobalSaveJson
{
    public SettingsSaveData settingsData = new();
    public GameplaySaveData gameplayData = new();
    public AchievementSaveData achievementData = new();
    public CodexSaveData codexData = new();
    public eAscencionLevel maxUnlockedAscencionLevel;
    public List<eTutorialProgress> completedTutorialBits = [];
}
