using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Vantorquay.Playtest;

/// <summary>
/// Damages saves that bots left behind, in every way that a file gets damaged, and starts the game on each with no window.
/// The game must start, Continue must work or not be offered, and whatever it cannot use must be kept aside with a word in the log:
/// as every sample holds a run, a file that offers none has lost something and must have been kept, unless it lost the
/// record of its run or the mark of one in play, which reads as no run at all. Whatever is kept aside is told on the main
/// menu, with the copy's place; a bad value among the settings costs only the settings, never the run. A file that
/// cannot be read is left as it is, with a word to the player, and nothing is written over it.
/// </summary>
public sealed class DamagesVerb : IVerb
{
    private const int SampleSaves = 4;
    private const float SecondsAfterContinue = 60;

    public string usage => "damages [--count N] [--seed S] [--samples S] [--threads T]";

    public void Run(Arguments arguments, Report report)
    {
        // The saves that are damaged come from seeds of their own, so that one damaged file can be made again alone.
        var samples = Enumerable.Range(arguments.Number("--samples", 1), SampleSaves).AsParallel().AsOrdered()
            .Select(seed => PlayedSave.Make(seed, inFight: seed % 2 == 0)).ToArray();
        (string kind, byte[] bytes) Damaged(int seed)
        {
            var dice = new Rng(seed);
            var kind = dice.Pick(SaveDamage.kinds)!;
            return (kind, SaveDamage.Apply(kind, samples[seed % SampleSaves], dice));
        }

        var (outcomes, held) = (new ConcurrentDictionary<string, int>(), new ConcurrentDictionary<int, FileStream>());
        BotOptions.PlayEach(arguments, report,
            prepare: (game, seed) =>
            {
                var (kind, bytes) = Damaged(seed);
                var path = game.world.storage.PathOf(SaveManager.FileName);
                File.WriteAllBytes(path, bytes);
                // Held shut for the whole start, the file cannot be read, as with a permission taken away.
                if (kind == SaveDamage.Unreadable)
                    held[seed] = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            },
            play: (game, seed) =>
            {
                var (kind, bytes) = Damaged(seed);
                try
                {
                    var outcome = held.TryRemove(seed, out var hold) ? StartUnreadable(game, bytes, hold) : Start(game, bytes, seed, kind);
                    outcomes.AddOrUpdate($"{kind}: {outcome}", 1, (_, count) => count + 1);
                }
                catch (PlaytestException fault)
                {
                    throw new PlaytestException($"{kind}: {fault.Message}");
                }
                return kind;
            });
        foreach (var hold in held.Values)
            hold.Dispose();

        report.Set("saves", arguments.Number("--count", 1));
        foreach (var (outcome, count) in outcomes.OrderBy(pair => pair.Key))
            report.Set(outcome, count);
    }

    /// <summary>Checks the start on a damaged file, and continues the run if one is offered.</summary>
    /// <returns>What became of the file.</returns>
    private static string Start(GameDriver game, byte[] damaged, int seed, string kind)
    {
        var storage = game.world.storage;
        var kept = Directory.GetFiles(storage.folder, SaveManager.FileName + ".damaged-*")
            .FirstOrDefault(copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(damaged));
        var keptWhole = kept is not null;
        if (keptWhole && !game.warnings.Exists(warning => warning.Contains(".damaged-")))
            throw new PlaytestException("the file was kept aside without a word in the log");
        if (keptWhole && !game.visibleTexts.Any(text => text.Contains(kept!)))
            throw new PlaytestException("the file was kept aside, and the main menu did not tell the player where");
        if (kind == SaveDamage.BadSetting && !game.CanClick(game.Find("Continue")))
            throw new PlaytestException("a bad setting cost the run");

        var read = Readable(damaged);
        var offered = game.CanClick(game.Find("Continue"));
        if (read is { gameplayData.valid: false })
        {
            if (offered || keptWhole || game.warnings.Count > 0)
                throw new PlaytestException("a file without a run in play was not read as holding none, without a word");
            return "read as holding no run";
        }
        if (read is null && !keptWhole)
            throw new PlaytestException("the unreadable file was not kept aside");
        // Every sample holds a run, so a file that offers none must have been kept.
        if (!offered && !keptWhole)
            throw new PlaytestException(read?.gameplayData.valid == true
                ? "the run was dropped and its file not kept aside"
                : "the file lost its run, and was read as holding none rather than kept aside");

        if (offered)
        {
            // The run that comes back may differ from the file where the game mended it, as it drops a path to no tile.
            var bot = new Bot(game, new BotStyle(), seed);
            bot.hands.Press((Selectable)game.Find("Continue")!);
            game.WaitUntil(() => Startup.currentScene != eScenes.eMainMenu && SceneLoader.instance is { isAnimating: false });
            var until = Clock.time + SecondsAfterContinue;
            bot.PlayUntil(() => Clock.time > until);
        }
        if (storage.Exists(SaveManager.FileName))
            SaveCodec.Read<GlobalSaveJson>(storage.Read(SaveManager.FileName)!);
        return keptWhole ? "kept aside" : "continued";
    }

    /// <summary>Checks the start on a file held shut, then lets it go: it must come through the start and a save untouched.</summary>
    private static string StartUnreadable(GameDriver game, byte[] bytes, FileStream hold)
    {
        var path = game.world.storage.PathOf(SaveManager.FileName);
        using (hold)
        {
            if (game.CanClick(game.Find("Continue")))
                throw new PlaytestException("a run was offered from a file that could not be read");
            if (!game.visibleTexts.Any(text => text.Contains(path)))
                throw new PlaytestException("the player was not told where the file is that could not be read");
            SaveManager.instance.ClearTutorials();
        }
        SaveManager.instance.ClearTutorials();
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes) || Directory.GetFiles(game.world.storage.folder, "*.damaged-*").Length > 0)
            throw new PlaytestException("the file that could not be read was changed or moved");
        return "left untouched";
    }

    private static GlobalSaveJson? Readable(byte[] damaged)
    {
        try
        {
            return SaveCodec.Read<GlobalSaveJson>(Encoding.UTF8.GetString(damaged));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
