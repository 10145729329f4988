/*
 * Keeps one table of texts for each world, read from storage when that world first needs it and
 * answered from memory afterwards.
 */
namespace Vantorquay.Engine;

/// <summary>Small choices kept between starts, apart from the save file. A damaged file gives the defaults.</summary>
public sealed class Preferences
{
    const string FileName = "Preferences.json";

    readonly Dictionary<string, string?> values = World.current.storage.ReadTable(FileName);

    static Dictionary<string, string?> all => World.current.State<Preferences>().values;

    public static string? Get(string key) => all.GetValueOrDefault(key);

    /// <summary>
    /// A missing key gives null, which fails to parse just as "abc" does.
    /// </summary>
    public static int GetInt(string key, int fallback) => int.TryParse(Get(key), out var value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString());

    public static void Set(string key, string value)
    {
        // An unchanged value stops here, since a write replaces the whole file.
        if (Get(key) == value)
            return;
        all[key] = value;
        World.current.storage.WriteTable(FileName, all);
    }
}
