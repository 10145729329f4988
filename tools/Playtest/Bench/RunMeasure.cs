using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Has the bot play runs on one core, which also puts a run's memory into the bench's peak. A lost run can end in a
/// few minutes of play, most of them its first scenes, so one run's figure would follow whichever way that run went:
/// runs from the next seeds are played until as much play has been timed as two whole runs hold.
/// </summary>
public sealed class RunMeasure : IMeasure
{
    private const int GameSecondsTimed = 7200;

    public void Measure(Studio studio, Report report)
    {
        var (whole, inGame, gameSeconds, runs) = (new Stopwatch(), new Stopwatch(), 0, 0);
        for (var seed = 1; gameSeconds < GameSecondsTimed; seed++, runs++)
        {
            using var game = GameDriver.AtMainMenu(seed);
            // Only the frames are the game's: the bot's looking and the referee's checks between them are the playtest's own.
            game.stepping += inGame.Start;
            game.stepped += inGame.Stop;
            whole.Start();
            gameSeconds += new RunTrial(game, new BotStyle(), seed).Play().seconds;
            whole.Stop();
        }
        report.Set("speed", gameSeconds / inGame.Elapsed.TotalSeconds);
        report.Set("speedWithBot", gameSeconds / whole.Elapsed.TotalSeconds);
        report.Set("speedRuns", runs);
    }
}
