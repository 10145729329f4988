using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Vantorquay.Engine.Data;

/// <summary>The events of parsing a content file, written compactly for the content cache and read back from it.</summary>
static class ContentEvents
{
    enum Kind : byte
    {
        StreamStart,
        StreamEnd,
        DocumentStart,
        DocumentEnd,
        Scalar,
        SequenceStart,
        SequenceEnd,
        MappingStart,
        MappingEnd,
    }

    /// <summary>
    /// The events of a file's text, or none when they cannot be kept. When the text is not YAML, <paramref name="error"/>
    /// says where and why; the start then parses the file again and reports the same.
    /// </summary>
    public static byte[]? Of(byte[] text, out YamlException? error)
    {
        error = null;
        try
        {
            var events = YamlText.Read(text, parser =>
            {
                var read = new List<ParsingEvent>();
                while (parser.MoveNext())
                    read.Add(parser.Current!);
                return read;
            });
            var written = new MemoryStream();
            using (var writer = new Writer(written))
            {
                if (WithoutAliases(events) is not { } plain || !plain.TrueForAll(writer.TryWrite))
                    return null;
            }
            new YamlStream().Load(new Reader(written.ToArray(), 0));
            return written.ToArray();
        }
        catch (YamlException fault)
        {
            error = fault;
            return null;
        }
    }

    /// <summary>
    /// Repeats the events of an anchored node wherever an alias names it. The file reads the same, and the start is
    /// spared setting up the check of anchor names, which takes longer than reading a file.
    /// </summary>
    static List<ParsingEvent>? WithoutAliases(List<ParsingEvent> events)
    {
        var (plain, anchored, open) = (new List<ParsingEvent>(), new Dictionary<string, ParsingEvent[]>(), new Stack<(string, int)>());
        foreach (var parsed in events)
        {
            if (parsed is AnchorAlias alias)
            {
                if (!anchored.TryGetValue(alias.Value.Value, out var repeated))
                    return null;
                plain.AddRange(repeated);
                continue;
            }
            if (parsed is NodeEvent { Anchor.IsEmpty: false } node && node is not Scalar)
                open.Push((node.Anchor.Value, plain.Count));
            plain.Add(parsed);
            if (parsed is Scalar { Anchor.IsEmpty: false } scalar)
                anchored[scalar.Anchor.Value] = [scalar];
            if (parsed is SequenceEnd or MappingEnd && open.Count > 0 && Closes(plain, open.Peek().Item2))
            {
                var (name, at) = open.Pop();
                anchored[name] = plain[at..].ToArray();
            }
        }
        return plain;
    }

    // Whether the last event closes the collection that starts at an index.
    static bool Closes(List<ParsingEvent> plain, int start)
    {
        var depth = 0;
        for (var i = start; i < plain.Count; i++)
            depth += plain[i].NestingIncrease;
        return depth == 0;
    }

    /// <summary>Writes events without their anchors, which <see cref="WithoutAliases"/> has made needless.</summary>
    sealed class Writer(Stream stream) : BinaryWriter(stream)
    {
        /// <summary>Writes an event, unless it is of a kind that the cache does not keep.</summary>
        public bool TryWrite(ParsingEvent parsed)
        {
            switch (parsed)
            {
                case StreamStart:
                    Begin(Kind.StreamStart, parsed);
                    return true;
                case StreamEnd:
                    Begin(Kind.StreamEnd, parsed);
                    return true;
                case DocumentStart { Version: null } start:
                    Begin(Kind.DocumentStart, parsed);
                    Write(start.IsImplicit);
                    return true;
                case DocumentEnd end:
                    Begin(Kind.DocumentEnd, parsed);
                    Write(end.IsImplicit);
                    return true;
                case Scalar { Tag.IsEmpty: true } scalar:
                    Begin(Kind.Scalar, parsed);
                    Write(scalar.Value);
                    Write((byte)scalar.Style);
                    Write(scalar.IsPlainImplicit);
                    Write(scalar.IsQuotedImplicit);
                    Write(scalar.IsKey);
                    return true;
                case SequenceStart { Tag.IsEmpty: true } sequence:
                    Begin(Kind.SequenceStart, parsed);
                    Write(sequence.IsImplicit);
                    Write((byte)sequence.Style);
                    return true;
                case SequenceEnd:
                    Begin(Kind.SequenceEnd, parsed);
                    return true;
                case MappingStart { Tag.IsEmpty: true } mapping:
                    Begin(Kind.MappingStart, parsed);
                    Write(mapping.IsImplicit);
                    Write((byte)mapping.Style);
                    return true;
                case MappingEnd:
                    Begin(Kind.MappingEnd, parsed);
                    return true;
                default:
                    return false;
            }
        }

        void Begin(Kind kind, ParsingEvent parsed)
        {
            Write((byte)kind);
            foreach (var mark in (ReadOnlySpan<Mark>)[parsed.Start, parsed.End])
            {
                Write7BitEncodedInt64(mark.Index);
                Write7BitEncodedInt64(mark.Line);
                Write7BitEncodedInt64(mark.Column);
            }
        }
    }

    /// <summary>Replays written events as a parser would give them.</summary>
    public sealed class Reader(byte[] data, int at) : IParser
    {
        readonly BinaryReader reader = new(new MemoryStream(data, at, data.Length - at, writable: false));

        public ParsingEvent? Current { get; private set; }

        public bool MoveNext()
        {
            Current = Current is StreamEnd ? null : Read();
            return Current is not null;
        }

        ParsingEvent Read()
        {
            var kind = (Kind)reader.ReadByte();
            var (start, end) = (ReadMark(), ReadMark());
            // The empty anchor and tag are their types' defaults.
            return kind switch
            {
                Kind.StreamStart => new StreamStart(start, end),
                Kind.StreamEnd => new StreamEnd(start, end),
                Kind.DocumentStart => new DocumentStart(null, new TagDirectiveCollection(), reader.ReadBoolean(), start, end),
                Kind.DocumentEnd => new DocumentEnd(reader.ReadBoolean(), start, end),
                Kind.Scalar => new Scalar(
                    default, default, reader.ReadString(), (ScalarStyle)reader.ReadByte(), reader.ReadBoolean(), reader.ReadBoolean(),
                        start, end, reader.ReadBoolean()),
                Kind.SequenceStart => new SequenceStart(default, default, reader.ReadBoolean(), (SequenceStyle)reader.ReadByte(), start, end),
                Kind.SequenceEnd => new SequenceEnd(start, end),
                Kind.MappingStart => new MappingStart(default, default, reader.ReadBoolean(), (MappingStyle)reader.ReadByte(), start, end),
                Kind.MappingEnd => new MappingEnd(start, end),
                _ => throw new InvalidDataException($"the content cache holds an event of unknown kind {kind}"),
            };
        }

        Mark ReadMark() => new(reader.Read7BitEncodedInt64(), reader.Read7BitEncodedInt64(), reader.Read7BitEncodedInt64());
    }
}
