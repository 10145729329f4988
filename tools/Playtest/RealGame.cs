using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>A built game in a process of its own, worked from outside through xdotool.</summary>
public sealed class RealGame : IDisposable
{
    /// <summary>Long enough for a panel to open or close.</summary>
    private const string PauseSeconds = "0.8";

    private readonly Vector2 screenSize;
    private string lastWords = "";

    public RealGame(string executable, string dataHome, Vector2 screenSize)
    {
        this.screenSize = screenSize;
        KeepWindowed(dataHome, screenSize);
        var start = new ProcessStartInfo(Path.GetFullPath(executable)) { WorkingDirectory = dataHome, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Split(": ", 2) is [nameof(LogLevel.Error) or nameof(LogLevel.Fault), var message] && !ErrorsOfPlay.Contains(message))
                complaints.Add(line.Data);
            if (line.Data is not null)
                lastWords = line.Data;
        };
        process.BeginErrorReadLine();
        window = FindWindow();
        Xdotool("windowfocus", window);
    }

    public Process process { get; }

    /// <summary>The window's X id, for xdotool.</summary>
    public string window { get; }

    /// <summary>The errors and faults that the game has logged, but for the steps of a leaderboard load.</summary>
    public List<string> complaints { get; } = [];

    /// <summary>Presses and releases at once, as a touchpad's tap does.</summary>
    public void Click(Vector2 pixel) => Xdotool([.. ClickWords(pixel), "sleep", PauseSeconds]);

    /// <summary>The words that make xdotool click a point of the window, given from its bottom left.</summary>
    public string[] ClickWords(Vector2 pixel) =>
        ["mousemove", "--window", window, $"{(int)pixel.X}", $"{(int)(screenSize.Y - pixel.Y)}", "click", "1"];

    public void Press(string key) => Xdotool("key", key, "sleep", PauseSeconds);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // The window keeps its own size and mode between starts, and a first start covers the screen: the clicks are worked
    // out for a window of the twin's size.
    private static void KeepWindowed(string dataHome, Vector2 size)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataHome, GameWindow.Title)).FullName;
        new DisplayChoice(new Int2((int)size.X, (int)size.Y), ScreenMode.Windowed).Write(new Storage(folder));
    }

    private static string Xdotool(params string[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true });
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private string FindWindow()
    {
        for (var tries = 0; tries < 300 && !process.WaitForExit(100); tries++)
        {
            if (Xdotool("search", "--onlyvisible", "--name", GameWindow.Title) is { Length: > 0 } found)
                return found;
        }
        var ended = process.HasExited ? $", and ended with the code {process.ExitCode}, last saying: {lastWords}" : "";
        Dispose();
        throw new PlaytestException($"the game opened no window{ended}");
    }
}
