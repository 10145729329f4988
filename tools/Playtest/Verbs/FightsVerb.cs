/*
 * Turns the command line into one fight set-up, has BotOptions.PlayEach call back with a game and
 * a seed for each fight, and sums up the outcomes in the report. The set-up is built once and
 * shared by the fights. A seed that draws a boss plays a changed copy of it through FightTrial.
 */
namespace Vantorquay.Playtest;

/// <summary>Has bots play single fights, with no window. A fault is printed with the seed that repeats it.</summary>
public sealed class FightsVerb : IVerb
{
    /// <summary>Unless the opponents are named, the fights whose seed this divides are against a boss or mini-boss.</summary>
    private const int BossInterval = 5;

    public string usage => $"fights {BotOptions.Usage} [--heroes A,B] [--relics A,B] [--enemies A,B] [--boss ID] "
        + "[--level L] [--arena THEME:INDEX] [--list]";

    public void Run(Arguments arguments, Report report)
    {
        var style = BotOptions.Style(arguments);
        // Null relics or a null level mean that the option was not given; an empty --relics gives
        // an empty list instead, so the two stay distinct.
        var setUp = new FightSetUp
        {
            heroes = arguments.Text("--heroes")?.Split(',') ?? [],
            relics = arguments.Text("--relics")?.Split(',', StringSplitOptions.RemoveEmptyEntries),
            enemies = arguments.Text("--enemies")?.Split(',') ?? [],
            boss = arguments.Text("--boss"),
            level = arguments.Has("--level") ? arguments.Number("--level", 1) : null,
            arena = arguments.Text("--arena")?.Split(':') is [var theme, var index]
                ? (Enum.Parse<ePuppetShowEnvironments>("e" + theme, ignoreCase: true), int.Parse(index))
                : null,
        };
        var drawsBosses = setUp is { boss: null, enemies: [], arena: null };

        var outcomes = BotOptions.PlayEach(arguments, report, (game, seed) =>
        {
            var pools = Content.One<ListOfEncountersDef>();
            List<BossEncounterDef> bosses = [.. pools.bossEncounters, .. pools.miniBossEncounters];
            // With no opponent or arena named, seeds 5 and 10 draw a boss and seed 7 does not. The
            // copy keeps a drawn boss out of later fights.
            var fight = drawsBosses && seed % BossInterval == 0 ? setUp with { boss = Rng.rules.Pick(bosses).id } : setUp;
            var outcome = FightTrial.Play(game, fight, style, seed);
            if (arguments.Has("--list"))
                Console.WriteLine($"--seed {seed} {fight.boss} {outcome}");
            return outcome;
        });

        report.Set("fights", arguments.Number("--count", 1));
        report.Set("won", outcomes.Count(outcome => outcome.won));
        // With no outcomes this averages a single 0, since Average throws on an empty sequence.
        report.Set("rounds", outcomes.Select(outcome => outcome.rounds).DefaultIfEmpty().Average());
    }
}
