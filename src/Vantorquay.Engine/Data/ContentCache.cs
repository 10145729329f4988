using System.Security.Cryptography;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vantorquay.Engine.Data;

/// <summary>
/// The content files as the build parsed them, which spares a start most of its reading: for each file, its text and
/// the events that parsing it gave. A file whose text is not the one the build saw is parsed as usual, and so is one
/// whose events cannot be read back. The whole cache carries a digest of itself, since a damaged byte among the events
/// could still read back, as a value the designers never set.
/// </summary>
public sealed class ContentCache
{
    public const string FileName = "content.cache";

    /// <summary>Changes whenever the way events are written does, so that no build reads another's cache.</summary>
    const int Layout = 2;

    const int DigestLength = SHA256.HashSizeInBytes;

    readonly Dictionary<string, (int textAt, int textLength, int eventsAt)> files = [];
    readonly byte[] data = [];

    ContentCache() { }

    ContentCache(byte[] data)
    {
        this.data = data;
        using var reader = new BinaryReader(new MemoryStream(data, writable: false));
        if (reader.ReadInt32() != Layout)
            return;
        var digest = reader.ReadBytes(DigestLength);
        if (!SHA256.HashData(data.AsSpan(sizeof(int) + DigestLength)).AsSpan().SequenceEqual(digest))
            return;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (name, textLength) = (reader.ReadString(), reader.ReadInt32());
            var textAt = (int)reader.BaseStream.Position;
            reader.BaseStream.Position += textLength;
            var eventsLength = reader.ReadInt32();
            files[name] = (textAt, textLength, (int)reader.BaseStream.Position);
            reader.BaseStream.Position += eventsLength;
        }
        if (reader.BaseStream.Position != data.Length)
            throw new EndOfStreamException("the content cache is damaged");
    }

    /// <summary>The files that the build saw, by their paths under the content folder.</summary>
    public IReadOnlyCollection<string> names => files.Keys;

    /// <summary>The YAML files of a content folder, by their paths under it, in the order that they are read.</summary>
    public static IEnumerable<string> FilesOf(string folder) =>
        Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/')).Order(StringComparer.Ordinal);

    /// <summary>The cache that the build left here, or an empty one when it is missing, damaged or from another build.</summary>
    public static ContentCache Load(string bakedFolder)
    {
        var path = Path.Combine(bakedFolder, FileName);
        try
        {
            return File.Exists(path) ? new ContentCache(File.ReadAllBytes(path)) : new ContentCache();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            return new ContentCache();
        }
    }

    /// <summary>Parses the files of a content folder. One that does not parse is left out, to be reported at the start.</summary>
    public static byte[] Make(string contentFolder) => Make(contentFolder, out _);

    /// <param name="unreadable">Each file that is not YAML, with the line where its reading stopped and why.</param>
    public static byte[] Make(string contentFolder, out List<(string file, int line, string problem)> unreadable)
    {
        var read = FilesOf(contentFolder).Select(name => (name, text: File.ReadAllBytes(Path.Combine(contentFolder, name))))
            .Select(file => (file.name, file.text, events: ContentEvents.Of(file.text, out var error), error)).ToList();
        unreadable = [.. read.Where(file => file.error is not null).Select(file => (file.name, YamlText.LineOf(file.error!), file.error!.Message))];
        var parsed = read.Where(file => file.events is not null).ToList();
        var cache = new MemoryStream();
        using var writer = new BinaryWriter(cache);
        writer.Write(Layout);
        writer.Write(new byte[DigestLength]);
        writer.Write(parsed.Count);
        foreach (var (name, text, events, _) in parsed)
        {
            writer.Write(name);
            writer.Write(text.Length);
            writer.Write(text);
            writer.Write(events!.Length);
            writer.Write(events);
        }
        writer.Flush();
        var made = cache.ToArray();
        SHA256.HashData(made.AsSpan(sizeof(int) + DigestLength), made.AsSpan(sizeof(int), DigestLength));
        return made;
    }

    /// <summary>The file as the build parsed it, if this is the text that the build saw and its events read back whole.</summary>
    public YamlStream? Load(string name, byte[] text)
    {
        if (!files.TryGetValue(name, out var file) || !text.AsSpan().SequenceEqual(data.AsSpan(file.textAt, file.textLength)))
            return null;
        try
        {
            var stream = new YamlStream();
            stream.Load(new ContentEvents.Reader(data, file.eventsAt));
            return stream;
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidDataException or ArgumentException
            or InvalidOperationException or YamlException)
        {
            // A damaged cache costs only the time to parse the file.
            return null;
        }
    }
}
