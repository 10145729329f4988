using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorquay.Engine.Data;

/// <summary>
/// Everything the designers set, read once and then shared between worlds. Wrong content never stops the load:
/// the value is left out and a finding says where.
/// </summary>
public sealed class ContentLibrary
{
    readonly ConcurrentDictionary<Type, object> definitionsByType = new();
    readonly ConcurrentDictionary<(Type, string), Tuning[]> tuningsByType = new();
    readonly List<string> loadFindings = [];

    /// <param name="folder">Holds the YAML files, and the text resources under text/.</param>
    /// <param name="bakedFolder">Holds what the build made of art, sound and fonts.</param>
    /// <param name="game">Where the classes that entries name as their kind are.</param>
    public ContentLibrary(string folder, string bakedFolder, Assembly game)
    {
        this.folder = folder;
        this.bakedFolder = bakedFolder;
        sprites = SpriteCatalogue.Load(bakedFolder);
        clips = ClipCatalogue.Load(bakedFolder);
        new ContentReader(this, game).ReadAll();
    }

    public string folder { get; }
    public string bakedFolder { get; }
    public SpriteCatalogue sprites { get; }
    public ClipCatalogue clips { get; }

    /// <summary>What went wrong while reading, each as "file:line: what".</summary>
    public IReadOnlyList<string> findings => loadFindings;

    /// <summary>Every string value that was read, for the game to check its text keys.</summary>
    public List<(string text, string place)> strings { get; } = [];

    /// <summary>The names of the text resources.</summary>
    public IEnumerable<string> textNames =>
        Directory.EnumerateFiles(textFolder, "*.txt").Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    internal List<Definition> definitions { get; } = [];
    internal List<Tuning> tunings { get; } = [];
    internal List<(IChecked item, string place)> checkable { get; } = [];

    string textFolder => Path.Combine(folder, "text");

    /// <summary>The content that the build puts beside the program.</summary>
    public static ContentLibrary LoadShipped(Assembly game) =>
        new(Path.Combine(AppContext.BaseDirectory, "content"), Path.Combine(AppContext.BaseDirectory, "baked"), game);

    /// <summary>The definitions of a kind and of its subclasses, in the order of their files and lines.</summary>
    public IReadOnlyList<T> All<T>() where T : Definition =>
        (T[])definitionsByType.GetOrAdd(typeof(T), static (_, all) => all.OfType<T>().ToArray(), definitions);

    public T? Find<T>(string id) where T : Definition => All<T>().FirstOrDefault(definition => definition.id == id);

    /// <summary>The class of the component entry that has this id, among those of a family; none when no entry has it.</summary>
    public Type? TunedKind(Type family, string id) =>
        tunings.FirstOrDefault(tuning => tuning.id == id && id != "" && tuning.kind.IsAssignableTo(family))?.kind;

    /// <summary>The text resource of this name, or none.</summary>
    public string? ReadText(string name) => textNames.Contains(name) ? File.ReadAllText(Path.Combine(textFolder, name + ".txt")) : null;

    /// <summary>The findings of the load, and those of every piece of content's own rules. Needs a current world.</summary>
    public List<string> Check()
    {
        List<string> all = [.. loadFindings];
        var samples = tunings.Where(tuning => tuning.isCheckable).Select(tuning => (item: tuning.MakeSample(), tuning.place));
        foreach (var (item, place) in checkable.Concat(samples))
        {
            var report = new ContentReport(this, place, all);
            try
            {
                item.Check(report);
            }
            catch (Exception error)
            {
                report.Add($"cannot be checked: {error.Message}");
            }
        }
        return all;
    }

    internal void Report(string place, string finding) => loadFindings.Add($"{place}: {finding}");

    /// <summary>Gives a component the values of this library's entries for its class, and then of the one with this id.</summary>
    public bool Tune(Component component, string id = "")
    {
        var matches = tuningsByType.GetOrAdd((component.GetType(), id), TuningsFor, tunings);
        foreach (var tuning in matches)
            tuning.ApplyTo(component);
        return matches.Length > 0;
    }

    // Base classes come first, so that a subclass's entry has the last word.
    static Tuning[] TuningsFor((Type type, string id) key, List<Tuning> all)
    {
        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
        return [.. all.Where(tuning => tuning.id == key.id && tuning.kind.IsAssignableFrom(key.type)).OrderBy(tuning => Depth(tuning.kind))];
    }
}
