namespace Vantorquay.Game.Shell;

/// <summary>The texts of the player's language, by key. A table never changes: another language takes a new manager.</summary>
public sealed class LocManager : Component, ISingleton
{
    public const string overrideLanguageSetting = "OverrideLanguage";

    // Stored preferences use this language's number to say "follow the system".
    private const SystemLanguage NoOverride = SystemLanguage.Hebrew;

    public List<SystemLanguage> supportedLanguages = [];

    private Dictionary<string, string> langDict = [];
    private SystemLanguage overrideLanguage;

    /// <summary>The language whose table is loaded.</summary>
    public SystemLanguage language { get; private set; }

    private static SystemLanguage systemLanguage =>
        Enum.TryParse<SystemLanguage>(World.current.platform.systemLanguage, out var known) ? known : SystemLanguage.Unknown;

    /// <summary>The text of a key. Anything that is not a key comes back as it is.</summary>
    public static string GetLocText(string key) =>
        key is not null && LocManager.instance is { } manager && manager.langDict.TryGetValue(key, out var text) ? text : key;

    /// <summary>The text of a key, with its numbered placeholders filled.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => RT.Fill(GetLocText(key), values);

    /// <summary>Reads lines of <c>KEY@text</c>; a line with no "@" says nothing. A second "@" ends the text, and a later line wins.</summary>
    public static Dictionary<string, string> ReadTable(string resource)
    {
        Dictionary<string, string> table = [];
        foreach (var line in resource.Split('\n'))
            if (line.Split('@') is [var key, var text, ..])
                table[key] = text.Trim('\r', '\n');
        return table;
    }

    // The loaded language alone: a choice of English on a French system would otherwise show French in the list, and a
    // French picked there would be no change.
    public bool IsActiveLanguage(SystemLanguage candidate) => candidate == language;

    /// <summary>Remembers the player's choice for the next manager; this one keeps its table.</summary>
    public void SetOverrideLanguage(SystemLanguage choice)
    {
        overrideLanguage = choice;
        Preferences.Set(overrideLanguageSetting, (int)choice);
    }

    protected override void OnCreate()
    {
        overrideLanguage = (SystemLanguage)Preferences.GetInt(overrideLanguageSetting, (int)NoOverride);
        language = overrideLanguage == NoOverride ? systemLanguage : overrideLanguage;

        var content = World.current.content;
        if (content.ReadText(language.ToString()) is not { } resource)
        {
            language = SystemLanguage.English;
            resource = content.ReadText(language.ToString()) ?? "";
        }
        langDict = ReadTable(resource);
        Log.Info($"Localization Loaded: {langDict.Count} Entires");
    }
}
