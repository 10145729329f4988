using System.Diagnostics;
using System.Text.Json;

namespace Vantorquay.Playtest;

/// <summary>Has bots play whole runs, with no window, and prints a line for each.</summary>
public sealed class RunsVerb : IVerb
{
    public string usage => $"runs {BotOptions.Usage} [--ascension A] [--quit]";

    public void Run(Arguments arguments, Report report)
    {
        var (style, ascension) = (BotOptions.Style(arguments), arguments.Number("--ascension", 0));
        var runs = BotOptions.PlayEach(arguments, report, (game, seed) =>
        {
            var clock = Stopwatch.StartNew();
            var outcome = new RunTrial(game, style, seed, ascension, arguments.Has("--quit")).Play();
            Console.WriteLine(JsonSerializer.Serialize(outcome));
            return (outcome, realSeconds: clock.Elapsed.TotalSeconds);
        });

        report.Set("runs", arguments.Number("--count", 1));
        report.Set("won", runs.Count(run => run.outcome.won));
        report.Set("greatEvilWon", runs.Count(run => run.outcome.greatEvilWon));
        // What the runs saw between them, to tell whether every room, key and fate card came up.
        report.Set("rooms", string.Join(" ", runs.SelectMany(run => run.outcome.rooms).Distinct().Order()));
        report.Set("keys", string.Join(" ", runs.SelectMany(run => run.outcome.keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Distinct().Order()));
        report.Set("fateCards", runs.SelectMany(run => run.outcome.fateCards).Distinct().Count());
        // A run is credited to the heroes it began with, since those who joined late joined only the longer runs.
        report.Set("wonByStartingHero", runs.SelectMany(run => run.outcome.startingParty.Select(hero => (hero, run.outcome.won)))
            .GroupBy(start => start.hero).OrderBy(group => group.Key)
            .ToDictionary(group => group.Key, group => $"{group.Count(start => start.won)}/{group.Count()}"));
        var shops = runs.Where(run => run.outcome.firstShopGold >= 0).ToList();
        report.Set("firstShopAffordable", $"{shops.Count(run => run.outcome.firstShopGold >= run.outcome.firstShopCheapest)}/{shops.Count}");
        var fights = runs.SelectMany(run => run.outcome.fightSeconds).Order().ToList();
        report.Set("medianFightSeconds", fights.Count == 0 ? 0 : fights[fights.Count / 2]);
        report.Set("speed", runs.Count == 0 ? 0d : runs.Sum(run => run.outcome.seconds) / runs.Sum(run => run.realSeconds));
    }
}
