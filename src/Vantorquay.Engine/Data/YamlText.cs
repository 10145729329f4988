using System.Buffers;
using System.Text.Unicode;
using YamlDotNet.Core;

namespace Vantorquay.Engine.Data;

/// <summary>Reads a content file's text as YAML, so that whatever stops the reading is told with its line, in a designer's words.</summary>
static class YamlText
{
    /// <exception cref="YamlException">The text is not YAML; the exception tells where.</exception>
    public static T Read<T>(byte[] text, Func<IParser, T> read)
    {
        RequireUtf8(text);
        var scanner = new Scanner(new StreamReader(new MemoryStream(text)));
        try
        {
            return read(new Parser(scanner));
        }
        catch (InvalidOperationException)
        {
            // Some broken texts trip the reader itself rather than its checks, with a message that names no place.
            var stop = scanner.CurrentPosition;
            throw new YamlException(stop, stop, "the text stops reading as YAML here; look here and just above for a bracket, brace or quote left open");
        }
    }

    /// <summary>
    /// Refuses bytes that are not UTF-8 where they stand. Read leniently they would become a stray character inside a
    /// value, and a number followed by one is no number: the same file would then pass here and fail later.
    /// </summary>
    static void RequireUtf8(byte[] text)
    {
        var status = Utf8.ToUtf16(text, new char[text.Length], out var read, out _, replaceInvalidSequences: false);
        if (status != OperationStatus.InvalidData)
            return;
        var before = text.AsSpan(0, read);
        var (line, column) = (before.Count((byte)'\n') + 1, read - before.LastIndexOf((byte)'\n'));
        var at = new Mark(read, line, column);
        throw new YamlException(at, at, $"the text holds bytes that are not UTF-8 here (0x{text[read]:X2}); save the file as UTF-8");
    }

    /// <summary>The line, counted from 1, where the reading stopped.</summary>
    public static int LineOf(YamlException error) => (int)error.Start.Line;
}
