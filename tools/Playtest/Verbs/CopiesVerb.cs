using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Starts two copies of a built game at once on one data folder, again and again. Each time one must say that the game
/// is already running and close, while the other plays on; then the one that plays is killed, and the next two must find
/// the folder free again. Linux only: it needs xdotool.
/// </summary>
public sealed class CopiesVerb : IVerb
{
    /// <summary>The code of a copy that closes because another has the folder.</summary>
    private const int AlreadyRunning = 2;

    private static readonly TimeSpan longestStart = TimeSpan.FromSeconds(60), survival = TimeSpan.FromSeconds(3);

    public string usage => "copies EXECUTABLE [--count N]";

    public void Run(Arguments arguments, Report report)
    {
        var (executable, count) = (Path.GetFullPath(arguments.Subject("EXECUTABLE")), arguments.Number("--count", 1));
        using var display = new HeldDisplay();
        using var home = new TemporaryFolder();
        for (var round = 1; round <= count; round++)
            report.Attempt($"round {round}", () => TwoAtOnce(executable, home.path));
        report.Set("rounds", count);
    }

    private static void TwoAtOnce(string executable, string home)
    {
        var (first, second) = (Start(executable, home), Start(executable, home));
        try
        {
            var started = Stopwatch.StartNew();
            while (!first.process.HasExited && !second.process.HasExited && started.Elapsed < longestStart)
                Thread.Sleep(50);
            var (closed, playing) = first.process.HasExited ? (first, second) : (second, first);
            if (!closed.process.HasExited)
                throw new PlaytestException($"both copies ran for {longestStart.TotalSeconds} s on one data folder");
            closed.process.WaitForExit();
            if (closed.process.ExitCode != AlreadyRunning || !closed.said.Contains("already running"))
                throw new PlaytestException($"a copy ended with the code {closed.process.ExitCode}, saying: {closed.said.Trim()}");
            if (playing.process.WaitForExit(survival))
                throw new PlaytestException($"the copy that had the folder ended too, with the code {playing.process.ExitCode}");
        }
        finally
        {
            foreach (var copy in new[] { first, second })
            {
                if (!copy.process.HasExited)
                    copy.process.Kill();
                copy.process.WaitForExit();
                copy.process.Dispose();
            }
        }
    }

    private static Copy Start(string executable, string home)
    {
        var start = new ProcessStartInfo(executable) { WorkingDirectory = home, RedirectStandardError = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = home;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var copy = new Copy(Process.Start(start)!);
        copy.process.ErrorDataReceived += (_, line) => copy.Hear(line.Data);
        copy.process.OutputDataReceived += (_, _) => { };
        copy.process.BeginErrorReadLine();
        copy.process.BeginOutputReadLine();
        return copy;
    }

    private sealed class Copy(Process process)
    {
        private readonly Lock gate = new();
        private string heard = "";

        public Process process { get; } = process;

        public string said
        {
            get
            {
                lock (gate)
                    return heard;
            }
        }

        public void Hear(string? line)
        {
            lock (gate)
                heard += line + "\n";
        }
    }
}
