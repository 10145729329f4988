using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Drawing;

/// <summary>A piece of rich text, measured and broken into lines. Only drawing it needs a window.</summary>
public sealed partial class TextLayout
{
    const float LineHeight = 1.25f;

    /// <summary>Keeps rounding from wrapping a text in a box that was sized to it.</summary>
    const float Slack = 0.05f;

    readonly RichText reader = new();
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    (string? text, TextStyle style, float maxWidth) source;

    public Vector2 size { get; private set; }
    public int lineCount => lines.Count;

    /// <summary>The size of type that the text was last set in.</summary>
    public float typeSize => source.style.size;

    /// <summary>The number of characters, tags not counted.</summary>
    public int characterCount => letters.Count;

    public static string StripTags(string richText)
    {
        var letters = new List<Letter>();
        new RichText().Read(richText, default, letters);
        return string.Concat(letters.Select(letter => letter.character));
    }

    /// <param name="maxWidth">Where lines wrap; infinity for never.</param>
    public void Set(string richText, TextStyle style, float maxWidth)
    {
        if (source == (richText, style, maxWidth))
            return;
        source = (richText, style, maxWidth);
        drawnFor = null;
        letters.Clear();
        lines.Clear();
        size = Vector2.Zero;
        reader.Read(richText, style, letters);
        for (var start = 0; start < letters.Count; start = lines[^1].end)
            AddLine(start, FillLine(start, maxWidth + Slack));
    }

    /// <summary>
    /// Places letters from <paramref name="start"/> on, and tells where the next line begins: after the last word that
    /// fits, so a line breaks only where the next word would overrun it.
    /// </summary>
    int FillLine(int start, float maxWidth)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var lastBreak = start;
        var pen = 0f;
        for (var i = start; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            if (letter.character == '\n')
                return i + 1;
            var font = FontMetrics.Of(letter.weight);
            if (!font.Has(letter.character))
                letter.character = '?';
            letter.x = pen + (i > start ? font.Kerning(all[i - 1].character, letter.character) * letter.size : 0);
            letter.advance = font.Advance(letter.character) * letter.size;
            pen = letter.x + letter.advance;
            if (pen > maxWidth && !letter.isBlank && i > start)
                return lastBreak > start ? lastBreak : i;
            // A hyphen inside a word allows a break; a minus sign stays with its number.
            if (letter.isBlank || (letter.character == '-' && i > start && char.IsLetter(all[i - 1].character)))
                lastBreak = i + 1;
        }
        return all.Length;
    }

    void AddLine(int start, int end)
    {
        float width = 0, largest = 0;
        foreach (var letter in CollectionsMarshal.AsSpan(letters)[start..end])
        {
            largest = Math.Max(largest, letter.size);
            if (!letter.isBlank)
                width = letter.x + letter.advance;
        }
        var height = largest * LineHeight;
        var baseline = size.Y + (height + FontMetrics.Of(source.style.weight).capHeight * largest) / 2;
        lines.Add(new Line(start, end, width, baseline));
        size = new Vector2(Math.Max(size.X, width), size.Y + height);
    }

    /// <param name="baseline">Measured down from the top of the text; it centres the capitals in the line.</param>
    readonly record struct Line(int start, int end, float width, float baseline);
}
