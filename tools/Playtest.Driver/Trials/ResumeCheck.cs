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
            // Building the arena takes an index from the bag even when the saved fight then stands in its own arena.
            resumed!.currEnviroIdxBag = saved.currEnviroIdxBag;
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
        if (FirstDifference(Read(saved), Read(resumed)) is { } difference)
            throw new PlaytestException($"Continue changed the run: {difference}");
    }

    /// <summary>
    /// The record as JSON, with every lasting status's duration read as one: two lasting statuses merge into one whose
    /// duration is their sum, and a kind that lasts whatever it is given comes back from the file as lasting, for good.
    /// </summary>
    private static JsonNode? Read<T>(T record)
    {
        var json = JsonNode.Parse(SaveCodec.Write(record));
        foreach (var status in Statuses(json))
        {
            if (status["duration"]?.GetValue<int>() < 0)
                status["duration"] = -1;
        }

        return json;
    }

    private static IEnumerable<JsonObject> Statuses(JsonNode? node) => node switch
    {
        JsonObject status when status.ContainsKey("statusType") => [status],
        JsonObject record => record.SelectMany(member => Statuses(member.Value)),
        JsonArray list => list.SelectMany(Statuses),
        _ => [],
    };

    private static string? FirstDifference(JsonNode? saved, JsonNode? resumed) => (saved, resumed) switch
    {
        _ when JsonNode.DeepEquals(saved, resumed) => null,
        (JsonObject before, JsonObject after) => before.Select(member => FirstDifference(member.Value, after[member.Key])).OfType<string>().First(),
        (JsonArray before, JsonArray after) when before.Count == after.Count => before.Zip(after, FirstDifference).OfType<string>().First(),
        _ => $"{saved?.GetPath()} was {saved?.ToJsonString()} and is {resumed?.ToJsonString()}",
    };
}
