using System.Collections.Concurrent;

namespace Vantorquay.Playtest;

/// <summary>What the verbs that set bots to play have in common.</summary>
public static class BotOptions
{
    public const string Usage = "[--count N] [--seed S] [--policy careful|random] [--pad] [--mash] [--threads T]";

    public static BotStyle Style(Arguments arguments) => new(
        isCareful: arguments.Text("--policy") switch
        {
            null or "careful" => true,
            "random" => false,
            var other => throw new PlaytestException($"no policy is called '{other}'"),
        },
        usesPad: arguments.Has("--pad"),
        mashes: arguments.Has("--mash"));

    /// <summary>Plays one game for each seed, side by side. A game that ends in a fault gives no result.</summary>
    /// <param name="prepare">Works on the data folder before the game starts.</param>
    public static List<T> PlayEach<T>(Arguments arguments, Report report, Func<GameDriver, int, T> play, Action<GameDriver, int>? prepare = null)
    {
        var (first, count) = (arguments.Number("--seed", 1), arguments.Number("--count", 1));
        var (results, logged) = (new ConcurrentBag<T>(), new ConcurrentDictionary<string, int>());
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = arguments.Number("--threads", Environment.ProcessorCount) };
        Parallel.ForEach(Partitioner.Create(Enumerable.Range(first, count), EnumerablePartitionerOptions.NoBuffering), parallel, seed =>
        {
            using var game = new GameDriver(seed);
            report.Attempt($"--seed {seed}", () =>
            {
                prepare?.Invoke(game, seed);
                results.Add(play(game.Launch(), seed));
            });
            game.errors.ForEach(error => logged.TryAdd(error, seed));
        });

        foreach (var (error, seed) in logged)
            Console.Error.WriteLine($"--seed {seed} logged: {error}");
        return [.. results];
    }
}
