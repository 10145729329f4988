using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorquay.Engine;

/// <summary>The player's data folder. Failures are logged and never cost the file that was there.</summary>
public sealed class Storage(string folder)
{
    public string folder { get; } = folder;

    /// <summary>The usual place on this computer; on Linux it follows XDG_DATA_HOME.</summary>
    public static string UserFolder(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or none when it is missing or cannot be read.</summary>
    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt($"read {name}", () => text = File.ReadAllText(PathOf(name)));
        return text;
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

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new.</summary>
    public bool Write(string name, string text) => Attempt($"write {name}", () =>
    {
        Directory.CreateDirectory(folder);
        var temporary = PathOf(name + ".tmp");
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, PathOf(name), overwrite: true);
    });

    /// <summary>Moves a damaged file to a name that no other file has.</summary>
    public bool MoveAside(string name) => SetAside(name, File.Move);

    /// <summary>Keeps a copy of a damaged file under a name that no other file has.</summary>
    public bool CopyAside(string name) => SetAside(name, File.Copy);

    bool SetAside(string name, Action<string, string> transfer) => Attempt($"set {name} aside", () =>
    {
        var spare = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(other => !Exists(other));
        transfer(PathOf(name), PathOf(spare));
        Log.Warning($"{name} is damaged and was kept as {spare}");
    });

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
