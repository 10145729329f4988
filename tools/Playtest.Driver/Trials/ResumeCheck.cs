using System.Text.Json.Nodes;

namespace Vantorquay.Playtest;

/// <summary>Presses Continue, and requires the game that comes back to be the one that was saved.</summary>
public static class ResumeCheck
{
    public static void Continue(Bot bot)
    {
        var saved = SaveCodec.Copy(SaveManager.instance.currentSave.gameplayData);
        var game = bot.game;
        bot.hands.Press((Selectable)game.Find("Continue"));
        game.WaitUntil(() => Startup.currentScene != eScenes.eMainMenu);

        GameplaySaveData? resumed = null;
        if (saved.HasEncounterData())
        {
            TurnManager.instance.onCombatStart += () => resumed = GameplaySaveManager.instance.SaveEncounterData();
            game.WaitUntil(() => resumed is not null, what: "the saved fight to start");
            Compare(saved, resumed);
        }
        else if (Startup.currentScene == eScenes.eMap)
        {
            game.WaitForScene(eScenes.eMap);
            saved.encounterData = new EncounterSaveData();
            Compare(saved, GameplaySaveManager.instance.SaveGameData());
        }
        else
        {
            // After the third boss Continue moves the run on, and only the party stays as it was.
            Compare(saved.currentParty, PartyInfoHolder.instance.characters.ConvertAll(member => member.GetSaveData()));
        }
    }

    private static void Compare<T>(T saved, T resumed)
    {
        if (FirstDifference(JsonNode.Parse(SaveCodec.Write(saved)), JsonNode.Parse(SaveCodec.Write(resumed))) is { } difference)
            throw new PlaytestException($"Continue changed the run: {difference}");
    }

    private static string? FirstDifference(JsonNode? saved, JsonNode? resumed) => (saved, resumed) switch
    {
        _ when JsonNode.DeepEquals(saved, resumed) => null,
        (JsonObject before, JsonObject after) => before.Select(member => FirstDifference(member.Value, after[member.Key])).OfType<string>().First(),
        (JsonArray before, JsonArray after) when before.Count == after.Count => before.Zip(after, FirstDifference).OfType<string>().First(),
        _ => $"{saved?.GetPath()} was {saved?.ToJsonString()} and is {resumed?.ToJsonString()}",
    };
}
