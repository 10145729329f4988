namespace Vantorquay.Engine.Drawing;

/// <summary>Reads the colour, size, b, i, u and br tags. Anything else in angle brackets is ordinary text.</summary>
sealed class RichText
{
    /// <summary>A colour of less luminance than this cannot be read on a dark panel.</summary>
    const float DarkLuminance = 0.3f;

    /// <summary>A text of a language file has to stay on one line.</summary>
    const string LineBreak = "<br>";

    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> namedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.white,
            ["black"] = Color.black,
            ["grey"] = Color.Hex("#b0a8b8"),
            ["red"] = Color.Hex("#ff5c52"),
            ["orange"] = Color.Hex("#ff9a3c"),
            ["yellow"] = Color.Hex("#ffe14d"),
            ["green"] = Color.Hex("#62d96b"),
            ["blue"] = Color.Hex("#6fa8ff"),
            ["purple"] = Color.Hex("#c586ff"),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    int bold, italic, underlined;

    /// <summary>The same hue, pale enough to read on a dark panel.</summary>
    public static Color Paled(Color color)
    {
        var paled = color.Shade(1 / MathF.Max(0.5f, MathF.Max(color.r, MathF.Max(color.g, color.b))));
        for (var i = 0; i < 10 && IsDark(paled); i++)
            paled = Color.Lerp(paled, Color.white.WithAlpha(color.a), 0.1f);
        return paled;
    }

    public static bool IsDark(Color color) =>
        0.2126f * MathF.Pow(color.r, 2.2f) + 0.7152f * MathF.Pow(color.g, 2.2f) + 0.0722f * MathF.Pow(color.b, 2.2f) < DarkLuminance;

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        colors.Clear();
        sizes.Clear();
        bold = italic = underlined = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i..].StartsWith(LineBreak))
            {
                letters.Add(LetterOf('\n', style));
                i += LineBreak.Length - 1;
            }
            else if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && Apply(text.Slice(i + 1, length - 1)))
            {
                i += length;
            }
            else if (text[i] != '\r')
            {
                letters.Add(LetterOf(text[i] == '\t' ? ' ' : text[i], style));
            }
        }
    }

    Letter LetterOf(char character, TextStyle style) => new(
        character,
        bold > 0 ? FontWeight.Bold : style.weight,
        sizes.TryPeek(out var size) ? size : style.size,
        colors.TryPeek(out var color) ? color : null,
        italic > 0,
        underlined > 0);

    bool Apply(ReadOnlySpan<char> tag)
    {
        var closes = tag.StartsWith('/');
        switch (closes ? tag[1..] : tag)
        {
            case "b":
                return Nest(ref bold, closes);
            case "i":
                return Nest(ref italic, closes);
            case "u":
                return Nest(ref underlined, closes);
            case "color" when closes:
                colors.TryPop(out _);
                return true;
            case "size" when closes:
                sizes.TryPop(out _);
                return true;
        }
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color=") && (namedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color)))
            colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(value, out var size) && size > 0)
            sizes.Push(size);
        else
            return false;
        return true;
    }

    static bool Nest(ref int depth, bool closes)
    {
        depth = Math.Max(0, depth + (closes ? -1 : 1));
        return true;
    }
}
