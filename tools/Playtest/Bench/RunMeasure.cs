using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Has the bot play a run on one core, which also puts a run's memory into the bench's peak.</summary>
public sealed class RunMeasure : IMeasure
{
    public void Measure(Studio studio, Report report)
    {
        using var game = GameDriver.AtMainMenu();
        var clock = Stopwatch.StartNew();
        var outcome = new RunTrial(game, new BotStyle(), seed: 1).Play();
        report.Set("speed", outcome.seconds / clock.Elapsed.TotalSeconds);
    }
}
