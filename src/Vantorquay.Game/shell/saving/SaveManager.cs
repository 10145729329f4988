using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorquay.Game.Shell;

/// <summary>Owns the save file: reads it once, keeps it in memory, and replaces it whole after every change.</summary>
public sealed class SaveManager : Component, ISingleton
{
    public const string FileName = "VantorquaySaveData.json";

    public GameplaySaveManager gameplaySaveManager;

    // A damaged file that could not be set aside may be the only copy of the player's progress.
    private bool mustKeepFile;

    // Every file the game writes says whether a run is in play; one that does not has lost that part of itself.
    private bool runRecordLost;

    public GlobalSaveJson currentSave { get; private set; } = new();

    /// <summary>Raised as every write begins, for the services that keep their records up to date in memory only.</summary>
    public OnEvent? onWriting;

    private Storage storage => sceneObject.world.storage;

    public GlobalSaveJson GetSavedData() => currentSave;

    public SettingsSaveData GetSettingsData() => currentSave.settingsData;

    public bool HasSavedGameplayData() => currentSave.gameplayData is { valid: true };

    /// <summary>Reads the file and takes up its run. False when there was none, or none that could be read.</summary>
    public bool LoadDataFromJson()
    {
        var loaded = storage.Exists(FileName) ? ReadFile() : null;
        currentSave = loaded ?? new GlobalSaveJson();
        if (UnplayableRun() is { } fault)
        {
            Log.Warning($"The saved run cannot be played: {fault}");
            mustKeepFile = !storage.CopyAside(FileName);
            ClearGameplayData();
        }
        gameplaySaveManager.currentData = HasSavedGameplayData() ? currentSave.gameplayData : null;
        return loaded is not null;
    }

    /// <summary>
    /// Why the run in the file cannot be played, if it cannot. A run that ends is cleared whole, so a run record that
    /// holds heroes or a map without being marked as in play has been damaged, and is kept like any other; so is a
    /// file whose run record, or its mark, is gone, as nothing then shows whether it held a run.
    /// </summary>
    private string? UnplayableRun() => currentSave.gameplayData switch
    {
        { valid: true } run => SavedRunCheck.FindFault(run),
        { } run when run.currentParty.Count > 0 || run.mapTileDatas.Count > 0 => "it holds a party or a map but is not marked as a run in play",
        _ when runRecordLost => "the file has lost the record of its run, or the mark of whether one is in play",
        _ => null,
    };

    public void WriteDataToJson()
    {
        onWriting?.Invoke();
        mustKeepFile = mustKeepFile && storage.Exists(FileName) && !storage.MoveAside(FileName);
        if (!mustKeepFile)
            storage.Write(FileName, SaveCodec.Write(currentSave));
    }

    public void ClearGameplayData()
    {
        currentSave.gameplayData = new GameplaySaveData();
        gameplaySaveManager.currentData = null;
        WriteDataToJson();
    }

    public void ClearTutorials()
    {
        currentSave.completedTutorialBits.Clear();
        WriteDataToJson();
    }

    /// <summary>Forgets the achievements and the codex, in the file and in play.</summary>
    public void ClearAchievements()
    {
        AchievementManager.instance?.ClearProgress();
        currentSave.achievementData = new AchievementSaveData();
        currentSave.codexData = new CodexSaveData();
        WriteDataToJson();
    }

    /// <summary>Writes the achievements as they stand; every write carries them.</summary>
    public void SaveAchievementData() => WriteDataToJson();

    /// <summary>Writes what the codex has met; every write carries it.</summary>
    public void SaveCodexData() => WriteDataToJson();

    public void AddUnlockedTutorialBit(eTutorialProgress mark)
    {
        if (!currentSave.completedTutorialBits.Contains(mark))
            currentSave.completedTutorialBits.Add(mark);
        WriteDataToJson();
    }

    /// <summary>Saves the whole run as it stands, with no fight in progress.</summary>
    public void SaveGameplayData_FromMap() => StoreRun(gameplaySaveManager.SaveGameData());

    /// <summary>Saves the run with the fight in progress, or with <paramref name="clear"/> only drops the saved fight.</summary>
    public void SaveGameplayData_FromEncounter(bool clear)
    {
        if (clear)
            currentSave.gameplayData.encounterData.isValid = false;
        StoreRun(clear ? currentSave.gameplayData : gameplaySaveManager.SaveEncounterData());
    }

    public void SaveAscencionLevel()
    {
        if (AscencionManager.instance is not { } ascension)
            return;
        currentSave.maxUnlockedAscencionLevel = ascension.maxAscencionLevel;
        WriteDataToJson();
    }

    public void SaveSettingsData()
    {
        if (SettingsMenu.instance is not { } settings)
            return;
        currentSave.settingsData = settings.GetSaveData();
        WriteDataToJson();
    }

    protected override void OnCreate() => LoadDataFromJson();

    private void StoreRun(GameplaySaveData? run)
    {
        if (run is null)
            return;
        currentSave.gameplayData = run;
        WriteDataToJson();
    }

    private GlobalSaveJson? ReadFile()
    {
        try
        {
            var text = storage.Read(FileName) ?? "";
            var save = SaveCodec.Read<GlobalSaveJson>(text);
            runRecordLost = JsonNode.Parse(text)![nameof(GlobalSaveJson.gameplayData)]?[nameof(GameplaySaveData.valid)] is null;
            return save;
        }
        catch (JsonException error)
        {
            Log.Warning($"The save file cannot be read: {error.Message}");
            mustKeepFile = !storage.MoveAside(FileName);
            return null;
        }
    }
}
