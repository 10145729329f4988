namespace Vantorquay.Playtest;

/// <summary>
/// Ends a won run, and keeps the data folder as it stood before the end's first write and after each of them: what a
/// player finds whose game was killed at that moment. From each, the game starts again and plays the run's end once more
/// if the run is still offered. Whatever the moment, a scored run is never offered again, and the run is scored once and
/// unlocks its ascension level once.
/// </summary>
public static class EndOfRunTrial
{
    /// <summary>What went wrong after a kill at each moment; empty when every moment held.</summary>
    /// <param name="moments">How many moments were tried.</param>
    public static List<string> Play(int seed, out int moments)
    {
        var (states, faults) = (new List<(string after, Dictionary<string, byte[]> files)>(), new List<string>());
        int unlockedBefore;
        using (var game = GameDriver.AtMainMenu(seed))
        {
            var storage = game.world.storage;
            SampleRun.Save(game, members: 3);
            unlockedBefore = (int)AscencionManager.instance.maxAscencionLevel;
            states.Add(("nothing", Files(storage.folder)));
            storage.written += name => states.Add((name, Files(storage.folder)));
            End(game);
            game.Step(2);
        }

        foreach (var (index, (after, files)) in states.Index())
        {
            using var again = new GameDriver(seed);
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(again.world.storage.PathOf(name), bytes);
            again.Launch();
            var offered = again.CanClick(again.Find("Continue"));
            if (offered && LocalScores(again.world.storage) > 0)
                faults.Add($"killed after write {index} ({after}): the run was scored, and is offered again");
            if (offered)
            {
                again.Click("Continue");
                again.WaitForScene(eScenes.eMap);
                End(again);
                again.Step(2);
            }
            var scores = LocalScores(again.world.storage);
            var unlocked = (int)AscencionManager.instance.maxAscencionLevel;
            if (scores != 1 || unlocked != unlockedBefore + 1 || SaveManager.instance.HasSavedGameplayData())
                faults.Add($"killed after write {index} ({after}): {scores} scores, ascension {unlockedBefore} became {unlocked}, "
                    + $"the run {(SaveManager.instance.HasSavedGameplayData() ? "still" : "no longer")} saved");
        }
        moments = states.Count;
        return faults;
    }

    private static void End(GameDriver game) => game.EndRun(keys: PartyInfoHolder.instance.requiredBonusObjectives, defeatedGreatEvil: true);

    private static int LocalScores(Storage storage) => storage.Read(LocalGameServices.FileName) is { } table
        ? SaveCodec.Read<LocalScoreTable>(table).scores.Count : 0;

    private static Dictionary<string, byte[]> Files(string folder) =>
        Directory.GetFiles(folder).ToDictionary(Path.GetFileName!, File.ReadAllBytes);
}
