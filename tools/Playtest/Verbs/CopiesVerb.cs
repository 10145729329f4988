using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Starts two copies of a built game at once on one data folder, again and again, over a sound lock and over locks that
/// nothing holds: a folder, and a link to nowhere. Each time one must say that the game is already running and close,
/// while the other plays on; then the one that plays is killed, and the next two must find the folder free again. Last,
/// a copy alone on a read-only disk, whose lock can be neither made nor replaced, must play. Linux only: it needs xdotool,
/// and the read-only disk needs the right to mount one (root), or the verb says it skipped.
/// </summary>
public sealed class CopiesVerb : IVerb
{
    /// <summary>The code of a copy that closes because another has the folder.</summary>
    private const int AlreadyRunning = 2;

    private static readonly TimeSpan longestStart = TimeSpan.FromSeconds(60), survival = TimeSpan.FromSeconds(3);

    /// <summary>Well past the moment a copy that is refused closes, which comes before its window opens.</summary>
    private static readonly TimeSpan aloneSurvival = TimeSpan.FromSeconds(8);

    public string usage => "copies EXECUTABLE [--count N]";

    public void Run(Arguments arguments, Report report)
    {
        var (executable, count) = (Path.GetFullPath(arguments.Subject("EXECUTABLE")), arguments.Number("--count", 1));
        using var display = new HeldDisplay();
        using var home = new TemporaryFolder();
        var lockPath = Path.Combine(home.path, GameWindow.Title, LockName);
        for (var round = 1; round <= count; round++)
        {
            foreach (var (shape, spoil) in badLocks)
            {
                report.Attempt($"round {round}, {shape}", () =>
                {
                    spoil(lockPath);
                    TwoAtOnce(executable, home.path);
                });
            }
        }
        report.Set("rounds", count);
        foreach (var (shape, spoil) in badLocks)
            report.Attempt($"alone on a read-only disk, {shape}", () => report.Set($"read-only, {shape}", AloneReadOnly(executable, spoil)));
    }

    private const string LockName = "Vantorquay.lock";

    /// <summary>What stands where the lock goes before a round: the lock the last copy left, or one that nothing holds.</summary>
    private static readonly (string shape, Action<string> spoil)[] badLocks =
    [
        ("a sound lock", _ => { }),
        ("a folder as the lock", path => Clear(path).CreateSubdirectory(Path.GetFileName(path))),
        ("a link to nowhere as the lock", path =>
            File.CreateSymbolicLink(path, Path.Combine(Clear(path).FullName, "gone", "lock"))),
    ];

    /// <summary>Takes away whatever stands where the lock goes, and gives the folder it goes in.</summary>
    private static DirectoryInfo Clear(string path)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
        return folder;
    }

    /// <returns>Whether it held, or why it was skipped.</returns>
    private static string AloneReadOnly(string executable, Action<string> spoil)
    {
        using var disk = new SmallDisk();
        if (disk.Mount("4m") is { } refusal)
            return $"skipped: a small file system cannot be mounted here ({refusal})";
        spoil(Path.Combine(disk.path, GameWindow.Title, LockName));
        disk.MakeReadOnly();
        using var copy = new GameProcess(executable, disk.path);
        if (copy.EndsWithin(aloneSurvival))
            throw new PlaytestException($"the copy ended with the code {copy.process.ExitCode}, saying: {copy.said.Trim()}");
        return "held";
    }

    private static void TwoAtOnce(string executable, string home)
    {
        using GameProcess first = new(executable, home), second = new(executable, home);
        var started = Stopwatch.StartNew();
        while (!first.process.HasExited && !second.process.HasExited && started.Elapsed < longestStart)
            Thread.Sleep(50);
        var (closed, playing) = first.process.HasExited ? (first, second) : (second, first);
        if (!closed.EndsWithin(TimeSpan.Zero))
            throw new PlaytestException($"both copies ran for {longestStart.TotalSeconds} s on one data folder");
        if (closed.process.ExitCode != AlreadyRunning || !closed.said.Contains("already running"))
            throw new PlaytestException($"a copy ended with the code {closed.process.ExitCode}, saying: {closed.said.Trim()}");
        if (playing.process.WaitForExit(survival))
            throw new PlaytestException($"the copy that had the folder ended too, with the code {playing.process.ExitCode}");
    }
}
