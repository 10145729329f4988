using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Continues a saved fight in a built game, then resizes, hides and shows its window and takes its focus away, with a
/// picture after each. The game must live through it all and still answer a key. Linux only: it needs xdotool and imagemagick.
/// </summary>
public sealed class WindowVerb : IVerb
{
    private const int FightSeed = 2;
    private const float MostSecondsOfPlay = 90;
    private static readonly TimeSpan settle = TimeSpan.FromSeconds(1), arrival = TimeSpan.FromSeconds(6);

    public string usage => "window EXECUTABLE --shots DIR";

    public void Run(Arguments arguments, Report report)
    {
        var shots = Directory.CreateDirectory(arguments.Text("--shots") ?? throw new PlaytestException("--shots DIR is missing")).FullName;
        var save = PlayedSave.Make(FightSeed, inFight: true, mostSeconds: MostSecondsOfPlay);

        // A windowless twin on the same file tells where Continue is.
        using var twin = new GameDriver();
        File.WriteAllBytes(twin.world.storage.PathOf(SaveManager.FileName), save);
        var resume = twin.Launch().PointAt(twin.Find("Continue")!);

        using var display = new HeldDisplay();
        using var home = new TemporaryFolder();
        var folder = Directory.CreateDirectory(Path.Combine(home.path, GameWindow.Title)).FullName;
        var file = Path.Combine(folder, SaveManager.FileName);
        File.WriteAllBytes(file, save);
        using var real = new RealGame(arguments.Subject("EXECUTABLE"), home.path, twin.world.screenSize);
        Thread.Sleep(settle);
        real.Click(resume);
        Thread.Sleep(arrival);
        Shoot(shots, "fight");

        (string name, string[] words)[] trials =
        [
            ("smaller", ["windowsize", real.window, "800", "450"]),
            ("below-the-smallest", ["windowsize", real.window, "200", "100"]),
            ("wide", ["windowsize", real.window, "1900", "800"]),
            ("usual", ["windowsize", real.window, "1280", "720"]),
            ("minimised", ["windowminimize", real.window, "windowunmap", real.window]),
            ("restored", ["windowmap", real.window, "windowfocus", real.window]),
        ];
        foreach (var (name, words) in trials)
        {
            Xdotool(words);
            Thread.Sleep(settle);
            Shoot(shots, name);
            if (real.process.HasExited)
                throw new PlaytestException($"the game ended when {name}");
        }

        // Keys pressed while another window has the focus must reach that window, and leave the game's held controls alone.
        using (var other = Process.Start("xmessage", ["-geometry", "400x100+100+100", "Another window"]))
        {
            Thread.Sleep(settle);
            Xdotool("search", "--sync", "--name", "xmessage", "windowfocus", "--sync", "%1", "keydown", "Tab");
            Shoot(shots, "unfocused");
            Xdotool("keyup", "Tab");
            other.Kill();
        }
        Xdotool("windowfocus", real.window);
        Thread.Sleep(settle);
        Shoot(shots, "refocused");

        // The settings save as they close, which tells from outside that the game still takes keys.
        var before = File.GetLastWriteTimeUtc(file);
        real.Press("Escape");
        Shoot(shots, "settings");
        real.Press("Escape");
        Thread.Sleep(settle);
        report.Set("answersKeys", File.GetLastWriteTimeUtc(file) > before);
        if (File.GetLastWriteTimeUtc(file) <= before)
            report.Fault("the game no longer answers the keyboard");
        foreach (var line in real.complaints)
            report.Fault(line);
        report.Set("shots", shots);
    }

    private static void Shoot(string folder, string name) =>
        Process.Start("import", ["-window", "root", Path.Combine(folder, name + ".png")]).WaitForExit();

    private static void Xdotool(params string[] words)
    {
        using var tool = Process.Start("xdotool", words);
        tool.WaitForExit();
    }
}
