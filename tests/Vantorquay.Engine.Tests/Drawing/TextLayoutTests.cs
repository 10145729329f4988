/*
 * Checks how rich text is stripped, wrapped and drawn. Lay builds a layout in one fixed style, and
 * most widths are measured from another laid text instead of written as numbers, so the cases do
 * not depend on the font's exact sizes. The drawing tests put a GlyphLog in the DrawList, which
 * makes glyph requests countable without real glyphs.
 */
using CsCheck;

namespace Vantorquay.Engine.Tests;

public sealed class TextLayoutTests
{
    /// <summary>
    /// A known tag vanishes even when it is unpaired, like the open colour in the second case or
    /// the stray &lt;/b&gt; in the last. An unknown colour name or an empty &lt;&gt; stays as text.
    /// </summary>
    [Theory]
    [InlineData("Deal <color=#B51E00>7</color> <u><b>now</b></u>", "Deal 7 now")]
    [InlineData("<color=red><size=20>big</size>", "big")]
    [InlineData("1 < 2 <i>and</i> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<color=mauve>x</b><>", "<color=mauve>x<>")]
    public void Known_tags_vanish_and_anything_else_is_text(string richText, string shown)
    {
        Assert.Equal(shown, TextLayout.StripTags(richText));
        // The layout must count the same characters as StripTags leaves, or a text revealed by
        // character count would go out of step.
        Assert.Equal(shown.Length, Lay(richText).characterCount);
    }

    /// <summary>
    /// In the mmmmm case the width of two letters gives lines of 2, 2 and 1. The blank line between
    /// two line breaks counts as a line of its own.
    /// </summary>
    [Theory]
    [InlineData("well aimed blow", "well aimed", 2)]
    [InlineData("well-aimed", "aimed", 2)]
    [InlineData("a -2 a", "a -", 3)]
    [InlineData("mmmmm", "mm", 3)]
    [InlineData("one\n\ntwo", "one two", 3)]
    public void Lines_break_at_spaces_hyphens_and_as_a_last_resort_in_a_word(string text, string widthOf, int lines) =>
        Assert.Equal(lines, Lay(text, Lay(widthOf).size.X).lineCount);

    // A word that fits stays on its line even when the paragraph's last word then stands alone below it.
    [Theory]
    [InlineData("aa bb cc dd", "aa bb cc", "aa bb cc", 2)]
    [InlineData("aa bb cc dd ee", "aa bb cc", "aa bb cc", 2)]
    [InlineData("aa bb cc\ndd", "aa bb cc", "aa bb cc", 2)]
    [InlineData("bless the party, yourself included.", "bless the party, yourself", "bless the party, yourself", 2)]
    public void A_line_breaks_only_where_the_next_word_does_not_fit(string text, string widthOf, string widestLine, int lines)
    {
        // The width is exactly that of the words meant to fit, so the comparison also fails if a
        // word is moved down to even out the lines.
        var laid = Lay(text, Lay(widthOf).size.X);
        Assert.Equal((Lay(widestLine).size.X, lines), (laid.size.X, laid.lineCount));
    }

    /// <summary>
    /// Random texts mix wide and narrow letters with spaces, hyphens and line breaks, the places
    /// where wrapping is decided.
    /// </summary>
    [Fact]
    public void Text_stays_within_its_width_and_never_wraps_in_a_box_sized_to_it() =>
        Gen.Select(Gen.String[Gen.Char["AVWil -\n"], 0, 60], Gen.Float[20, 300]).Sample((text, width) =>
        {
            var free = Lay(text);
            // Relaying a text at its own measured width must keep the line count; rounding that
            // width down could push the last word onto a new line.
            return Lay(text, width).size.X <= width + 0.1f && Lay(text, free.size.X).lineCount == free.lineCount;
        });

    [Fact]
    public void A_label_that_swells_asks_for_few_sizes_of_glyph()
    {
        var glyphs = new GlyphLog();
        var (list, text) = (new DrawList { glyphs = glyphs }, Lay("A"));
        for (var scale = 3f; scale < 30; scale += 0.01f)
            text.Draw(list, Matrix3x2.CreateScale(scale), default, Align.Start, Color.white, Color.clear, 1, int.MaxValue);
        // The scale grows tenfold in some 2,700 small steps. At least two sizes show that glyphs
        // do follow the scale, and at most twelve that they are not requested anew for each step.
        Assert.InRange(glyphs.asked.Count, 2, 12);
    }

    [Theory]
    [InlineData("#f3e7cc", true)]
    [InlineData("#17111c", false)]
    public void A_dark_run_is_paled_only_in_light_text(string ink, bool isPaled)
    {
        var list = new DrawList { glyphs = new GlyphLog() };
        // Only the tagged b is drawn, so the corners checked below belong to the dark run alone.
        Lay("<color=#AD00FF>b</color>untyped")
            .Draw(list, Matrix3x2.Identity, default, Align.Start, Color.Hex(ink), Color.clear, 1, visibleCharacters: 1);
        // Single requires all corners to share one colour. That colour must differ from the tag's
        // in light text and equal it in dark text.
        Assert.Equal(isPaled, Assert.Single(list.vertices.ToArray().Select(corner => corner.color).Distinct()) != Color.Hex("#AD00FF").Pack());
    }

    /// <summary>
    /// Without a width nothing wraps except at line breaks, so the size is the text's natural one,
    /// which the tests use as a measure.
    /// </summary>
    static TextLayout Lay(string text, float width = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.Set(text, new TextStyle(16, FontWeight.Regular, Align.Start), width);
        return layout;
    }

    sealed class GlyphLog : IGlyphSource
    {
        /// <summary>
        /// A set keeps a repeated key once, so its count is the number of different glyphs
        /// requested, not of draws.
        /// </summary>
        public HashSet<GlyphKey> asked { get; } = [];

        public Glyph Get(GlyphKey key)
        {
            asked.Add(key);
            return default;
        }
    }
}
