using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantorquay.Playtest;

/// <summary>Starts a built game and clicks through it with the system's own mouse and keyboard. Linux only: it needs xdotool.</summary>
public sealed class SmokeVerb : IVerb
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    public string usage => "smoke EXECUTABLE";

    public void Run(Arguments arguments, Report report)
    {
        // A windowless twin goes through the same screens, which tells where the controls are.
        using var twin = GameDriver.AtMainMenu();
        var (quit, settings) = (twin.PointAt(twin.Find("Quit")), twin.PointAt(twin.Find("OpenSettings")));
        twin.Click("OpenSettings");
        twin.WaitUntil(() => twin.Find<Slider>() is not null);
        twin.PointAt(twin.Find<Slider>());
        var slider = twin.Find<Slider>().screenRect;

        using var display = new HeldDisplay();
        using var home = new TemporaryFolder();
        using var real = new RealGame(arguments.Subject("EXECUTABLE"), home.path, twin.world.screenSize);
        var saveFile = Path.Combine(home.path, GameWindow.Title, SaveManager.FileName);
        // Nothing outside the game shows when its curtains have opened, so each errand is repeated until it has its effect.
        Insist("turning the volume up was not saved", () => SavedVolume(saveFile) > 0.7f, () =>
        {
            real.Click(settings);
            real.Click(slider.min + slider.size * new Vector2(0.85f, 0.5f));
            real.Press("Escape");
        });
        Insist("the Quit button did not close the game", () => real.process.HasExited, () => real.Click(quit));

        real.process.WaitForExit();
        if (real.process.ExitCode != 0)
            report.Fault($"the game ended with the code {real.process.ExitCode}");
        foreach (var line in real.complaints)
            report.Fault(line);
        report.Set("savedVolume", SavedVolume(saveFile));
    }

    private static float SavedVolume(string saveFile) =>
        File.Exists(saveFile) ? JsonNode.Parse(File.ReadAllText(saveFile))["settingsData"]["masterVolume"].GetValue<float>() : 0;

    private static void Insist(string failure, Func<bool> isDone, Action errand)
    {
        for (var clock = Stopwatch.StartNew(); !isDone(); errand())
        {
            if (clock.Elapsed > patience)
                throw new PlaytestException(failure);
        }
    }
}
