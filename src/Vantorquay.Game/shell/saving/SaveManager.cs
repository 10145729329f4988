using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vantorquay.Game.Shell;

/// <summary>Owns the save file: reads it once, keeps it in memory, and replaces it whole after every change.</summary>
public sealed class SaveManager : Component, ISingleton
{
    public const string FileName = "VantorquaySaveData.json";

    public GameplaySaveManager gameplaySaveManager;

    // A damaged file that could not be set aside may be the only copy of the player's progress.
    private bool mustKeepFile;

    private bool hasToldOfStart;

    // Whether the last write failed, so that the player hears of a failing disk once and not at every save.
    private bool isFailing;

    // Whether the last snapshot of the run failed. The first failure of a streak may come while the curtains close on the
    // main menu, so the run's own first failure is told again where the player reads it.
    private bool isRunFailing;

    public GlobalSaveJson currentSave { get; private set; } = new();

    /// <summary>Where the file is, for the messages that tell the player of it.</summary>
    public string dataPath => storage.PathOf(FileName);

    /// <summary>
    /// The file was there at the start but could not be read, for want of permission or through a fault of the disk. It
    /// is not damaged: it stays where it is, and nothing is written over it while the game runs.
    /// </summary>
    public bool isFileUnreadable { get; private set; }

    /// <summary>Where the copy of a damaged file was kept at the start, when part or all of it could not be used.</summary>
    public string? damagedCopy { get; private set; }

    /// <summary>The folder or the file's place could not take a write at the start: no progress is kept until it can.</summary>
    public bool isFolderUnwritable { get; private set; }

    /// <summary>
    /// The one word for the player on how the file stood at the start, given the first time that it is asked and never
    /// again; none when all was well.
    /// </summary>
    public string? TakeStartNotice()
    {
        if (hasToldOfStart)
            return null;
        hasToldOfStart = true;
        return isFileUnreadable ? LocManager.Format("VQK_SAVE_UNREADABLE", dataPath)
            : damagedCopy is { } copy ? LocManager.Format("VQK_SAVE_DAMAGED", copy)
            : isFolderUnwritable ? LocManager.Format("VQK_SAVE_FOLDER_UNWRITABLE", storage.folder)
            : null;
    }

    /// <summary>Raised as every write begins, for the services that keep their records up to date in memory only.</summary>
    public OnEvent? onWriting;

    /// <summary>Raised when a snapshot of the run is safely in the file.</summary>
    public OnEvent? onRunSaved;

    /// <summary>Raised when a write fails after one that worked, or after the start.</summary>
    public OnEvent? onWriteFailed;

    private Storage storage => sceneObject.world.storage;

    public GlobalSaveJson GetSavedData() => currentSave;

    public SettingsSaveData GetSettingsData() => currentSave.settingsData;

    public bool HasSavedGameplayData() => currentSave.gameplayData is { valid: true };

    /// <summary>Tells the saved run apart from every other, as long as it stays unchanged; none when no run is saved.</summary>
    public string? SavedRunKey() => HasSavedGameplayData()
        ? Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(SaveCodec.Write(currentSave.gameplayData)))) : null;

    /// <summary>Reads the file and takes up its run. False when there was none, or none that could be read.</summary>
    public bool LoadDataFromJson()
    {
        isFileUnreadable = !storage.TryRead(FileName, out var text);
        var loaded = text is null ? null : Parse(text);
        currentSave = loaded ?? new GlobalSaveJson();
        if (HasSavedGameplayData() && SavedRunCheck.RunFault(currentSave.gameplayData) is { } fault)
        {
            Log.Warning($"The saved run cannot be played: {fault}");
            KeepDamagedCopy();
            ClearGameplayData();
        }
        else if (HasSavedGameplayData() && SavedRunCheck.FightFault(currentSave.gameplayData) is { } fightFault)
        {
            SetAsideSavedFight(fightFault);
        }
        else if (damagedCopy is not null)
        {
            // What could be read is written back, so that the next start does not find the same damage again.
            WriteDataToJson();
        }
        gameplaySaveManager.currentData = HasSavedGameplayData() ? currentSave.gameplayData : null;
        return loaded is not null;
    }

    /// <summary>
    /// Drops the saved fight, keeping a copy of the file, when it cannot be played again: the run stood sound on its map
    /// before the fight began, and goes on from there.
    /// </summary>
    public void SetAsideSavedFight(string fault)
    {
        Log.Warning($"The saved fight cannot be played, and the run goes on from its map: {fault}");
        KeepDamagedCopy();
        hasToldOfStart = false;
        currentSave.gameplayData.encounterData = new EncounterSaveData();
        WriteDataToJson();
    }

    public void WriteDataToJson() => Write();

    /// <summary>Writes the whole file. False when nothing was written, with the old file kept, to be tried again at the next save.</summary>
    private bool Write(bool isRun = false)
    {
        onWriting?.Invoke();
        mustKeepFile = mustKeepFile && storage.Exists(FileName) && storage.MoveAside(FileName) is null;
        if (mustKeepFile || isFileUnreadable)
            return false;
        var isWritten = storage.Write(FileName, SaveCodec.Write(currentSave));
        if (!isWritten && (!isFailing || (isRun && !isRunFailing)))
            onWriteFailed?.Invoke();
        isFailing = !isWritten;
        isRunFailing = !isWritten && (isRun || isRunFailing);
        return isWritten;
    }

    // A damaged file that could not be copied may be the only copy of the player's progress, and is never written over.
    private void KeepDamagedCopy()
    {
        var copy = storage.CopyAside(FileName);
        damagedCopy = copy ?? damagedCopy;
        mustKeepFile = copy is null;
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
        if (!clear)
        {
            StoreRun(gameplaySaveManager.SaveEncounterData());
            return;
        }
        currentSave.gameplayData.encounterData.isValid = false;
        WriteDataToJson();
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

    protected override void OnCreate()
    {
        LoadDataFromJson();
        isFolderUnwritable = !storage.CanWrite(FileName);
    }

    // Only a snapshot of the run is announced as the game saved.
    private void StoreRun(GameplaySaveData? run)
    {
        if (run is null)
            return;
        currentSave.gameplayData = run;
        if (Write(isRun: true))
            onRunSaved?.Invoke();
    }

    private GlobalSaveJson? Parse(string text)
    {
        try
        {
            return SaveCodec.Read<GlobalSaveJson>(text);
        }
        catch (JsonException error)
        {
            return Salvage(text, error);
        }
    }

    // One bad value costs only the part of the file that holds it: a bad setting never costs the run.
    private GlobalSaveJson? Salvage(string text, JsonException error)
    {
        try
        {
            var salvaged = SaveCodec.ReadParts<GlobalSaveJson>(text, out var damaged);
            Log.Warning($"The save file's {string.Join(", ", damaged)} cannot be read and start afresh: {error.Message}");
            KeepDamagedCopy();
            return salvaged;
        }
        catch (JsonException)
        {
            Log.Warning($"The save file cannot be read: {error.Message}");
            damagedCopy = storage.MoveAside(FileName);
            mustKeepFile = damagedCopy is null;
            return null;
        }
    }
}
