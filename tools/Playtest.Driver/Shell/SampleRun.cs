namespace Vantorquay.Playtest;

/// <summary>A saved run for looking at the menu and the save file, made without playing up to it.</summary>
public static class SampleRun
{
    /// <summary>Starts a run from the main menu, hands it a party and saves it. The game is left on the map.</summary>
    public static GameplaySaveData Save(GameDriver game, int members = 2)
    {
        game.Click("NewRun");
        game.WaitForScene(eScenes.eMap);
        PartyInfoHolder.instance!.InitParty([.. Content.One<MasterCharacterDef>().availableCharacters.Take(members)]);
        SaveManager.instance!.SaveGameplayData_FromMap();
        return SaveManager.instance.GetSavedData().gameplayData;
    }

    /// <summary>Changes the sample run in the file, and starts the game again on it.</summary>
    public static void RestartWith(GameDriver game, Action<GameplaySaveData> change, int members = 2)
    {
        change(Save(game, members));
        SaveManager.instance!.WriteDataToJson();
        game.Restart();
    }
}
