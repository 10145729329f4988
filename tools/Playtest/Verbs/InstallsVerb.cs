using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>
/// Damages a copy of a built game's install, in turn in each way that an install gets damaged, and starts it on a sound
/// save. On damaged content it must stop at once, with the code of a damaged install and the file that is wrong (and its
/// line, where a line is wrong) on the console, and leave the save as it was; a damaged content cache only costs the
/// time to read the files again, and the game plays. Linux only: it copies with hard links and needs an X display.
/// </summary>
public sealed class InstallsVerb : IVerb
{
    /// <summary>The code of a start refused for damaged content.</summary>
    private const int DamagedInstall = 3;

    private static readonly TimeSpan longestStart = TimeSpan.FromSeconds(60), playing = TimeSpan.FromSeconds(8);

    /// <summary>Each damage: what it does to the install, given a dice, and what the console must name; none when the game plays.</summary>
    private static readonly (string name, Func<string, Rng, string?> damage)[] damages =
    [
        ("a hero's file deleted", (install, dice) => Delete(install, dice.Pick(Yaml(install, "heroes").Where(file => !file.EndsWith("roster.yaml")).ToArray())!)),
        ("the input map emptied", (install, _) => Replace(install, "content/shell/input.yaml", _ => [])),
        ("the status list deleted", (install, _) => Delete(install, "content/statuses/list.yaml")),
        ("a content file deleted", (install, dice) => Delete(install, dice.Pick(Yaml(install, "").ToArray())!)),
        ("the English text deleted", (install, _) => Delete(install, "content/text/English.txt")),
        ("a number cut by bytes that are no UTF-8", CutNumber),
        ("the content cache's bytes flipped", (install, dice) =>
        {
            Replace(install, "baked/content.cache", cache =>
            {
                for (var flips = dice.Range(1, 9); flips > 0; flips--)
                    cache[dice.Range(0, cache.Length)] ^= (byte)dice.Range(1, 256);
                return cache;
            });
            return null;
        }),
    ];

    public string usage => "installs EXECUTABLE [--count N] [--seed S]";

    public void Run(Arguments arguments, Report report)
    {
        var executable = Path.GetFullPath(arguments.Subject("EXECUTABLE"));
        var (count, dice) = (arguments.Number("--count", damages.Length), new Rng(arguments.Number("--seed", 1)));
        using var twin = GameDriver.AtMainMenu();
        SampleRun.Save(twin);
        var save = File.ReadAllBytes(twin.world.storage.PathOf(SaveManager.FileName));

        using var display = new HeldDisplay();
        for (var start = 0; start < count; start++)
        {
            var (name, damage) = damages[start % damages.Length];
            report.Attempt($"start {start + 1}, {name}", () => report.Set($"start {start + 1}", $"{name}: {Trial(executable, save, damage, dice)}"));
        }
    }

    private static string Trial(string executable, byte[] save, Func<string, Rng, string?> damage, Rng dice)
    {
        using var scratch = new TemporaryFolder();
        var install = Path.Combine(scratch.path, "install");
        // Hard links cost no room; a damaged file is always written anew, never through its link.
        Run("cp", "-al", Path.GetDirectoryName(executable)!, install);
        var named = damage(install, dice);
        var home = Path.Combine(scratch.path, "home");
        var savePath = Path.Combine(home, GameWindow.Title, SaveManager.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(savePath)!);
        File.WriteAllBytes(savePath, save);

        using (var game = new GameProcess(Path.Combine(install, Path.GetFileName(executable)), home))
        {
            var ended = game.EndsWithin(named is null ? playing : longestStart);
            var heard = game.said;
            if (named is null && ended)
                throw new PlaytestException($"the game ended with the code {game.process.ExitCode} on a damaged cache, saying: {heard.Trim()}");
            if (named is not null && (!ended || game.process.ExitCode != DamagedInstall))
                throw new PlaytestException(ended ? $"the game ended with the code {game.process.ExitCode}, saying: {heard.Trim()}" : $"the game still ran after {longestStart.TotalSeconds} s");
            if (named is not null && !heard.Contains(named))
                throw new PlaytestException($"the console did not name {named}: {heard.Trim()}");
            if (heard.Contains("Unhandled exception") || heard.Contains(nameof(LogLevel.Fault) + ":"))
                throw new PlaytestException($"the game crashed: {heard.Trim()}");
        }
        if (!File.ReadAllBytes(savePath).AsSpan().SequenceEqual(save) || Directory.GetFiles(Path.GetDirectoryName(savePath)!, "*.damaged-*").Length > 0)
            throw new PlaytestException("the save was changed or set aside");
        return named is null ? "played" : $"refused, naming {named}";
    }

    private static IEnumerable<string> Yaml(string install, string folder) =>
        Directory.GetFiles(Path.Combine(install, "content", folder), "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(path => Path.GetRelativePath(install, path).Replace('\\', '/'));

    /// <returns>What the console must name: the file's place under the content folder.</returns>
    private static string Delete(string install, string file)
    {
        File.Delete(Path.Combine(install, file));
        return Path.GetRelativePath("content", file).Replace('\\', '/');
    }

    private static string Replace(string install, string file, Func<byte[], byte[]> change)
    {
        var path = Path.Combine(install, file);
        var changed = change(File.ReadAllBytes(path));
        File.Delete(path);
        File.WriteAllBytes(path, changed);
        return Path.GetRelativePath("content", file).Replace('\\', '/');
    }

    /// <summary>Puts two bytes that are no UTF-8 right after a number that ends a line.</summary>
    /// <returns>The file and the line that the console must name.</returns>
    private static string CutNumber(string install, Rng dice)
    {
        var (file, line) = dice.Pick([.. Yaml(install, "").SelectMany(file => File.ReadAllLines(Path.Combine(install, file))
            .Select((text, index) => (file, index, text)).Where(line => line.text.Length > 0 && char.IsAsciiDigit(line.text[^1]))
            .Select(line => (line.file, line: line.index + 1)))]);
        var place = Replace(install, file, text =>
        {
            var lineEnd = text.Index().Where(pair => pair.Item == '\n').Select(pair => pair.Index).Append(text.Length).ElementAt(line - 1);
            return [.. text[..lineEnd], 0xFF, 0xFE, .. text[lineEnd..]];
        });
        return $"{place}:{line}:";
    }

    private static void Run(string tool, params string[] words)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, words) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException($"{tool} said: {said.Trim()}");
    }
}
