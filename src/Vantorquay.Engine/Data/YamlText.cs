using YamlDotNet.Core;

namespace Vantorquay.Engine.Data;

/// <summary>Reads a content file's text as YAML, so that whatever stops the reading is told with its line, in a designer's words.</summary>
static class YamlText
{
    /// <exception cref="YamlException">The text is not YAML; the exception tells where.</exception>
    public static T Read<T>(byte[] text, Func<IParser, T> read)
    {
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

    /// <summary>The line, counted from 1, where the reading stopped.</summary>
    public static int LineOf(YamlException error) => (int)error.Start.Line;
}
