using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>A built game started on a data folder of its own, with what it says on the console; disposing ends it.</summary>
public sealed class GameProcess : IDisposable
{
    private readonly Lock gate = new();
    private string heard = "";

    /// <param name="home">Stands for the local data folder, under which the game keeps its own.</param>
    public GameProcess(string executable, string home)
    {
        var start = new ProcessStartInfo(executable) { WorkingDirectory = home, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            lock (gate)
                heard += line.Data + "\n";
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    public Process process { get; }

    /// <summary>What the game has written to its error stream so far.</summary>
    public string said
    {
        get
        {
            lock (gate)
                return heard;
        }
    }

    /// <summary>Whether the game ended within the time, with all it said heard.</summary>
    public bool EndsWithin(TimeSpan time)
    {
        if (!process.WaitForExit(time))
            return false;
        process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
