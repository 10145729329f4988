using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Starts a built game again and again on one data folder, has it save over and over through the settings panel, and kills
/// it with SIGKILL at a random moment. Each time the file must read whole, with its saved run still sound. Linux only: it needs xdotool.
/// </summary>
public sealed class KillsVerb : IVerb
{
    private const float EarliestKill = 0.3f, LatestKill = 6;

    /// <summary>How long the settings panel takes to open.</summary>
    private const string PanelSeconds = "0.35";
    private const int ErrandsPerStart = 400;

    public string usage => "kills EXECUTABLE [--count N] [--seed S]";

    public void Run(Arguments arguments, Report report)
    {
        var (count, dice) = (arguments.Number("--count", 1), new Rng(arguments.Number("--seed", 1)));

        // A windowless twin saves the run that the kills must never lose, and tells where the settings' controls are.
        using var twin = GameDriver.AtMainMenu();
        SampleRun.Save(twin);
        twin.Restart();
        twin.Click("OpenSettings");
        twin.WaitUntil(() => twin.Find<Slider>() is not null);
        var sliders = twin.FindAll<Slider>().Select(slider => (twin.PointAt(slider), slider.screenRect)).Select(pair => pair.screenRect).ToArray();

        using var display = new HeldDisplay();
        using var home = new TemporaryFolder();
        var folder = Path.Combine(home.path, GameWindow.Title);
        Directory.CreateDirectory(folder);
        File.Copy(twin.world.storage.PathOf(SaveManager.FileName), Path.Combine(folder, SaveManager.FileName));
        var file = new Storage(folder);

        var (caughtWriting, changed, refused, volumes) = (0, 0, 0, new HashSet<float>());
        for (var kill = 1; kill <= count; kill++)
        {
            var before = file.Read(SaveManager.FileName);
            RealGame real;
            try
            {
                real = new RealGame(arguments.Subject("EXECUTABLE"), home.path, twin.world.screenSize);
            }
            catch (PlaytestException refusal)
            {
                // A start that opened no window is a fault of its own; the batch goes on, so that one does not hide the rest.
                report.Fault($"start {kill}: {refusal.Message}");
                refused++;
                continue;
            }
            using (real)
            {
                // The settings key opens and closes the panel, and every closing saves; a slider moved between gives a new file.
                var errands = new List<string>();
                for (var i = 0; i < ErrandsPerStart; i++)
                {
                    var slider = dice.Pick(sliders);
                    errands.AddRange(dice.Chance(30)
                        ? ["key", "Escape", "sleep", "0.05"]
                        : ["key", "Escape", "sleep", PanelSeconds, .. real.ClickWords(slider.min + slider.size * new Vector2(dice.value, 0.5f)),
                            "key", "Escape", "sleep", "0.05"]);
                }
                using var hands = Process.Start("xdotool", errands);
                Thread.Sleep(TimeSpan.FromSeconds(dice.Range(EarliestKill, LatestKill)));
                real.process.Kill();
                real.process.WaitForExit();
                hands.Kill();
                foreach (var line in real.complaints)
                    report.Fault($"start {kill}: {line}");
            }

            caughtWriting += Directory.GetFiles(folder, "*.tmp").Length > 0 ? 1 : 0;
            changed += file.Read(SaveManager.FileName) != before ? 1 : 0;
            report.Attempt($"kill {kill}", () => volumes.Add(Check(file)));
        }

        report.Set("kills", count);
        report.Set("changedFile", changed);
        report.Set("caughtWriting", caughtWriting);
        report.Set("startsWithNoWindow", refused);
        report.Set("volumesSaved", volumes.Count);
    }

    /// <returns>The master volume in the file, which tells the saves apart.</returns>
    private static float Check(Storage file)
    {
        if (Directory.GetFiles(file.folder, "*.damaged-*") is [var kept, ..])
            throw new PlaytestException($"the game found its file damaged and kept it as {Path.GetFileName(kept)}");
        if (file.Read(SaveManager.FileName) is not { } text)
            throw new PlaytestException("the save file is gone");
        // The clicks may also land on the menu behind the panel and take the run onto the map, which is play, not loss.
        var save = SaveCodec.Read<GlobalSaveJson>(text);
        if (!save.gameplayData.valid)
            throw new PlaytestException("the saved run is lost");
        if (SavedRunCheck.FindFault(save.gameplayData) is { } fault)
            throw new PlaytestException($"the saved run is damaged: {fault}");
        if (file.Exists(KeyBindings.FileName))
            SaveCodec.Read<Dictionary<string, string>>(file.Read(KeyBindings.FileName)!);
        return save.settingsData.masterVolume;
    }
}
