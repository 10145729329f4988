/*
 * Builds a library's definitions and tunings from its content folder in two passes. ReadAll parses
 * the files in parallel, then makes every entry in file order through MakeEntries, and only then
 * sets fields by reflection through ReadFields, with values converted by Read. The field named
 * file is shared by both passes and tells Place where a finding belongs, so it must be set before
 * any entry of that file is touched. Try turns a fault in the content into a finding and lets the
 * reading go on.
 */
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vantorquay.Engine.Data;

/// <summary>Reads the content files into a library: first every entry is made, then filled, so references may point anywhere.</summary>
sealed partial class ContentReader(ContentLibrary library, Assembly game)
{
    // Listing every class of the game takes about as long as a third of the files, so it happens while they are parsed.
    readonly Task<ILookup<string, Type>> kinds =
        Task.Run(() => game.GetTypes().Concat(typeof(World).Assembly.GetTypes()).ToLookup(type => type.Name));
    /// <summary>
    /// Holds a list for each id, because an id must be unique only within a family.
    /// </summary>
    readonly Dictionary<string, List<Definition>> definitionsById = [];
    string file = "";

    public void ReadAll()
    {
        // Listing the files of a missing folder would throw, so one finding stands for the whole
        // loss.
        if (!Directory.Exists(library.folder))
        {
            library.Report(library.folder, "the content folder is missing");
            return;
        }
        var cache = ContentCache.Load(library.bakedFolder);
        var names = ContentCache.FilesOf(library.folder).ToList();
        // AsOrdered keeps the order of the names, on which the order of definitions and findings
        // rests. Parse runs on several threads, so it returns its error rather than reporting it
        // or touching the shared file field.
        var files = names.AsParallel().AsOrdered().Select(name => Parse(name, cache)).ToList();
        // A file the build saw and the folder lacks was lost from the install; its entries would be missed far from here.
        // A cache that knows none of the folder's files was baked for other content, as a test's own folder is.
        var built = names.Exists(cache.names.Contains) ? cache.names : [];
        foreach (var lost in built.Except(names).Order(StringComparer.Ordinal))
            library.Report(lost, "this file is missing; the game was built with it");

        // An entry that fails to be made never gets in here, so its fields are not read or
        // reported either.
        var entries = new List<(string file, object made, YamlMappingNode node)>();
        foreach (var (name, root, error) in files)
        {
            file = name;
            if (error is not null)
                library.Report($"{file}:{YamlText.LineOf(error)}", $"this is not YAML: {error.Message}");
            else if (root is not null)
                Try(root, () => entries.AddRange(MakeEntries(root)));
        }
        // A tuning has no component to fill yet, so its values are kept beside their fields until
        // the library tunes one. Anything else is filled in place.
        foreach (var entry in entries)
        {
            file = entry.file;
            if (entry.made is Tuning tuning)
                ReadFields(tuning.kind, entry.node, (field, value) => tuning.values.Add((field, value)));
            else
                Fill(entry.made, entry.node);
        }
        ReportMissingSoles();
    }

    void ReportMissingSoles()
    {
        // An instance of a subclass also satisfies a sole kind. No file can be blamed for an
        // absent entry, so the finding names the content folder.
        var soles = kinds.Result.SelectMany(named => named)
            .Where(kind => kind.IsAssignableTo(typeof(ISoleDefinition)) && kind.IsAssignableTo(typeof(Definition)) && !kind.IsAbstract);
        foreach (var sole in soles.Where(sole => !library.definitions.Exists(sole.IsInstanceOfType)).OrderBy(sole => sole.Name, StringComparer.Ordinal))
            library.Report(Path.GetFileName(library.folder), $"no {sole.Name} is given, and the game needs one");
    }

    (string name, YamlNode? root, YamlException? error) Parse(string name, ContentCache cache)
    {
        try
        {
            var text = File.ReadAllBytes(Path.Combine(library.folder, name));
            var stream = cache.Load(name, text) ?? ParseText(text);
            return (name, stream.Documents.FirstOrDefault()?.RootNode, null);
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException or IOException)
        {
            // An exception that escaped here would come out of the parallel query and end the
            // whole load. Other faults are wrapped so that ReadAll has one type to report.
            return (name, null, error as YamlException ?? new YamlException(error.Message));
        }
    }

    static YamlStream ParseText(byte[] text) => YamlText.Read(text, parser =>
    {
        var stream = new YamlStream();
        stream.Load(parser);
        return stream;
    });

    List<(string, object, YamlMappingNode)> MakeEntries(YamlNode root)
    {
        var entries = new List<(string, object, YamlMappingNode)>();
        // One Try for each entry keeps a bad one from costing the rest of its file. A root that is
        // no list throws before this, and ReadAll reports it once for the file.
        foreach (var node in Items(root))
            Try(node, () => entries.Add((file, MakeEntry(Mapping(node)), Mapping(node))));
        return entries;
    }

    object MakeEntry(YamlMappingNode node)
    {
        var kind = KindOf(node, typeof(object)) ?? throw new FormatException("an entry needs a kind");
        var id = node.Children.TryGetValue("id", out var idNode) ? Scalar(idNode) : "";
        // A component's entry becomes a tuning, with no check for a repeated id. One without an id
        // applies to its whole class.
        if (kind.IsAssignableTo(typeof(Component)))
        {
            library.tunings.Add(new Tuning(kind, id, Place(node)));
            return library.tunings[^1];
        }
        if (Make(kind) is not Definition definition)
            throw new FormatException($"{kind.Name} is neither a definition nor a component");
        // The id is set now, ahead of the other fields, because references are resolved by it
        // while those are read.
        definition.id = id;
        definitionsById.TryAdd(id, []);
        // The check comes before the adding, so of two entries in a family the first keeps the id
        // and the second is dropped. Entries without an id are not compared.
        if (id != "" && definitionsById[id].Exists(other => Family(other.GetType()) == Family(kind)))
            throw new FormatException($"another {Family(kind).Name} has the id '{id}'");
        definitionsById[id].Add(definition);
        library.definitions.Add(definition);
        return definition;
    }

    /// <summary>
    /// Climbs to the class directly below Definition: if C derives from B, B from A and A from
    /// Definition, the family of C is A.
    /// </summary>
    static Type Family(Type kind) => kind.BaseType == typeof(Definition) ? kind : Family(kind.BaseType!);

    /// <summary>
    /// Gives null when no kind is named, which MakeEntry refuses and ReadMapping answers with the
    /// declared type. The game's classes are listed before the engine's, so they win where both
    /// have a fitting class of that name.
    /// </summary>
    Type? KindOf(YamlMappingNode node, Type expected) => !node.Children.TryGetValue("kind", out var name) ? null
        : kinds.Result[Scalar(name)].FirstOrDefault(type => type.IsAssignableTo(expected))
            ?? throw new FormatException($"'{name}' is no known kind of {expected.Name}");

    /// <summary>
    /// Checked beforehand because Activator would throw a MissingMethodException, which Try does
    /// not catch.
    /// </summary>
    static object Make(Type kind) => kind.IsValueType || (!kind.IsAbstract && kind.GetConstructor(Type.EmptyTypes) is not null)
        ? Activator.CreateInstance(kind)!
        : throw new FormatException($"a {kind.Name} cannot be made from content: name a kind with a plain constructor");

    /// <summary>
    /// A struct arrives boxed and SetValue changes that box, so callers must use the returned
    /// object. Fields that are not named, or fail to read, keep what the constructor gave them.
    /// </summary>
    object Fill(object target, YamlMappingNode node)
    {
        ReadFields(target.GetType(), node, (field, value) => field.SetValue(target, value));
        if (target is IChecked item)
            library.checkable.Add((item, Place(node)));
        return target;
    }

    void ReadFields(Type kind, YamlMappingNode node, Action<FieldInfo, object?> set)
    {
        foreach (var (key, value) in node.Children)
            Try(key, () =>
            {
                var name = Scalar(key);
                if (name == "kind")
                    return;
                // Reading and setting share one Try, so a value that the field cannot hold is
                // reported as well. MakeEntry has already read the id, so a class without such a
                // field is no fault.
                if (FindField(kind, name) is { } field)
                    set(field, Read(field.FieldType, value));
                else if (name != "id")
                    throw new FormatException($"{kind.Name} has no field '{name}'");
            });
    }

    /// <summary>
    /// Climbs class by class because reflection does not show a base class's private fields on its
    /// subclass. The backing field lets content set a property that has only a getter.
    /// </summary>
    static FieldInfo? FindField(Type? kind, string name)
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return kind is null ? null
            : kind.GetField(name, Declared) ?? kind.GetField($"<{name}>k__BackingField", Declared) ?? FindField(kind.BaseType, name);
    }

    /// <summary>
    /// Only these exception types become findings; others pass through. A new rule for content
    /// should therefore throw a FormatException.
    /// </summary>
    void Try(YamlNode node, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            library.Report(Place(node), error.Message);
        }
    }

    string Place(YamlNode node) => $"{file}:{node.Start.Line}";
}
