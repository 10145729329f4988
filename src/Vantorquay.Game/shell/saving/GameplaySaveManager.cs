namespace Vantorquay.Game.Shell;

/// <summary>Takes snapshots of the run. A snapshot shares nothing with the run, so later play never changes it.</summary>
public sealed class GameplaySaveManager : Component, ISingleton
{
    /// <summary>The run taken up from the file, then the latest snapshot; none while there is no saved run.</summary>
    public GameplaySaveData? currentData;

    public OnEvent? onGameplaySave;

    public GameplaySaveData? GetSavedData() => currentData;

    /// <summary>A snapshot with no fight in it; none when there is no party or no map to save.</summary>
    public GameplaySaveData? SaveGameData()
    {
        if (PartyInfoHolder.instance is not { } party || !party.IsPartyValid())
            return null;
        var data = new GameplaySaveData { valid = true };
        WriteMap(data);
        if (data.mapTileDatas.Count == 0)
            return null;

        party.WriteTo(data);
        if (AscencionManager.instance is { } ascension)
            data.runAscencionLevel = ascension.currentAscencionLevel;
        if (GlobalRunData.instance is { } totals)
            data.runData = SaveCodec.Copy(totals.runData);
        currentData = data;
        onGameplaySave?.Invoke();
        return data;
    }

    /// <summary>A snapshot with the fight in progress.</summary>
    public GameplaySaveData? SaveEncounterData()
    {
        if (SaveGameData() is not { } data)
            return null;
        if (TurnManager.instance is { } turns)
            data.encounterData = SaveCodec.Copy(turns.GetEncounterSaveData());
        onGameplaySave?.Invoke();
        return data;
    }

    private void WriteMap(GameplaySaveData data)
    {
        if (MapHolder.instance is { } map)
        {
            map.WriteTo(data);
        }
        else if (currentData is { } previous)
        {
            // A run resumed in a fight has not rebuilt its map yet.
            data.mapTileDatas = previous.mapTileDatas;
            data.currentMapCycle = previous.currentMapCycle;
            data.currentDepth = previous.currentDepth;
            data.currentPuppetShowCount = previous.currentPuppetShowCount;
            data.currentTileID = previous.currentTileID;
        }
    }
}
