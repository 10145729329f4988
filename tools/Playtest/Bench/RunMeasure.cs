using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Has the bot play a run on one core, which also puts a run's memory into the bench's peak.</summary>
public sealed class RunMeasure : IMeasure
{
    public void Measure(Studio studio, Report report)
    {
        using var game = GameDriver.AtMainMenu();
        var (whole, inGame) = (Stopwatch.StartNew(), new Stopwatch());
        // Only the frames are the game's: the bot's looking and the referee's checks between them are the playtest's own.
        game.stepping += inGame.Start;
        game.stepped += inGame.Stop;
        var outcome = new RunTrial(game, new BotStyle(), seed: 1).Play();
        report.Set("speed", outcome.seconds / inGame.Elapsed.TotalSeconds);
        report.Set("speedWithBot", outcome.seconds / whole.Elapsed.TotalSeconds);
    }
}
