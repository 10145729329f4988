using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorquay.Engine;

/// <summary>The player's data folder. Failures are logged and never cost the file that was there.</summary>
public sealed class Storage(string folder)
{
    public string folder { get; } = folder;

    /// <summary>Raised with the file's name once it has been replaced.</summary>
    public event Action<string>? written;

    /// <summary>The usual place on this computer; on Linux it follows XDG_DATA_HOME.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    /// <summary>What the name of every file that a write has not finished ends with.</summary>
    public const string TemporaryEnding = ".tmp";

    private const string LockName = "Vantorquay.lock";

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Claims the folder for this process alone, so that two copies of the game never write over each other's progress;
    /// none when another running copy holds it. The claim goes with the process, however it ends. Writes that a process
    /// killed in the middle left unfinished are cleared away, as no other process can be making them.
    /// </summary>
    /// <remarks>
    /// A lock that nothing holds never stops the game. In a folder the game may write, a lock that cannot be opened (a
    /// folder, a file it may not read, a link to nowhere) hands the guard to the next of a few spare names, in the same
    /// order for every copy, so that two copies starting at once still meet at one lock. Nothing is moved or removed, as
    /// a lock put aside by one copy could be the one that another has just taken. In a folder it may not write, no copy
    /// can write over another's progress, and only a lock that a running copy holds still counts.
    /// </remarks>
    public IDisposable? Claim()
    {
        for (var spare = 0; spare < LockNames; spare++)
        {
            var name = spare == 0 ? LockName : $"{LockName}.{spare}";
            var path = PathOf(name);
            try
            {
                Directory.CreateDirectory(folder);
                var claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                ClearUnfinishedWrites();
                return claim;
            }
            catch (IOException error) when (IsHeldElsewhere(error))
            {
                return null;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                if (!CanWrite())
                    return ClaimToRead(path);
                Log.Warning($"The lock {name} in {folder} cannot be opened ({error.Message}); the next name guards the folder");
            }
        }
        return null;
    }

    // The lock's own name and its spares: more than one bad lock in a folder is damage done on purpose.
    private const int LockNames = 4;

    /// <summary>
    /// Whether the folder takes a new file, tried with one that goes again at once, and, given a name, whether nothing
    /// but a file stands where that file goes.
    /// </summary>
    public bool CanWrite(string? name = null)
    {
        if (name is not null && Directory.Exists(PathOf(name)))
            return false;
        var probe = PathOf($"write-check.{Guid.NewGuid():N}{TemporaryEnding}");
        try
        {
            Directory.CreateDirectory(folder);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>A lock that a running process holds, as told on Linux (EWOULDBLOCK) or on Windows (a sharing or lock violation).</summary>
    private static bool IsHeldElsewhere(IOException error) => error.HResult is 11 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    private void ClearUnfinishedWrites()
    {
        foreach (var unfinished in Directory.EnumerateFiles(folder, "*" + TemporaryEnding))
        {
            try
            {
                File.Delete(unfinished);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Left for the next start; a write never reuses a name.
            }
        }
    }

    private static IDisposable? ClaimToRead(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Stream.Null;
        }
    }

    /// <summary>The file's text, or none when it is missing or cannot be read.</summary>
    public string? Read(string name) => TryRead(name, out var text) ? text : null;

    /// <summary>
    /// False, with a line in the log, when the file is there but cannot be read, for want of permission or through a
    /// fault of the disk: such a file is not damaged, and is worth nothing less once the fault is mended. Otherwise the
    /// file's text, or none when it is missing.
    /// </summary>
    public bool TryRead(string name, out string? text)
    {
        string? read = null;
        var isRead = !Exists(name) || Attempt($"read {name}", () => read = File.ReadAllText(PathOf(name)));
        text = read;
        return isRead;
    }

    /// <summary>A file that holds a JSON object of texts. A damaged one is moved aside and reads as empty.</summary>
    public Dictionary<string, string?> ReadTable(string name)
    {
        try
        {
            return Read(name) is { } text ? JsonSerializer.Deserialize(text, TableJson.Default.DictionaryStringString) ?? [] : [];
        }
        catch (JsonException)
        {
            MoveAside(name);
            return [];
        }
    }

    /// <summary>Writes a table for <see cref="ReadTable"/>.</summary>
    public bool WriteTable(string name, Dictionary<string, string?> table) =>
        Write(name, JsonSerializer.Serialize(table, TableJson.Default.DictionaryStringString));

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves either the old text or the new. Each write has a temporary
    /// file of its own, which a failed write takes away again, as on a full disk it holds the space the next write needs.
    /// </summary>
    public bool Write(string name, string text)
    {
        var temporary = PathOf($"{name}.{Guid.NewGuid():N}{TemporaryEnding}");
        var isWritten = Attempt($"write {name}", () =>
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        });
        if (isWritten)
            written?.Invoke(name);
        else
            Attempt($"remove {Path.GetFileName(temporary)}", () => File.Delete(temporary));
        return isWritten;
    }

    /// <summary>Moves a damaged file to a name that no other file has.</summary>
    /// <returns>The full path of the copy kept, or none when the file could not be moved.</returns>
    public string? MoveAside(string name) => SetAside(name, File.Move);

    /// <summary>Keeps a copy of a damaged file under a name that no other file has.</summary>
    /// <returns>The full path of the copy kept, or none when no copy could be made.</returns>
    public string? CopyAside(string name) => SetAside(name, File.Copy);

    string? SetAside(string name, Action<string, string> transfer)
    {
        string? kept = null;
        Attempt($"set {name} aside", () =>
        {
            var spare = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(other => !Exists(other));
            transfer(PathOf(name), PathOf(spare));
            kept = PathOf(spare);
            Log.Warning($"{name} is damaged and was kept as {spare}");
        });
        return kept;
    }

    bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what} in {folder}: {error.Message}");
            return false;
        }
    }
}

/// <summary>Made as the game is built, since working out how to read a table on the spot slows the first menu.</summary>
[JsonSerializable(typeof(Dictionary<string, string?>))]
sealed partial class TableJson : JsonSerializerContext;
