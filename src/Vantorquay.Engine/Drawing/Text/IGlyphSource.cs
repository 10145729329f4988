namespace Vantorquay.Engine.Drawing;

/// <summary>Names one picture of a character.</summary>
/// <param name="phase">How far right of a pixel's edge the pen is, in parts of <see cref="Phases"/>.</param>
/// <param name="isEdge">The letter grown, to lie behind it.</param>
public readonly record struct GlyphKey(char character, FontWeight weight, int pixelSize, int phase, bool isEdge)
{
    public const int Phases = 3;
}

/// <summary>A white picture of a character.</summary>
/// <param name="box">Its pixels, from the pen's place on the baseline, y up.</param>
public readonly record struct Glyph(Texture texture, Rect uv, Rect box);

/// <summary>The host's supply of glyph pictures.</summary>
public interface IGlyphSource
{
    /// <summary>Changes whenever glyphs that were handed out before may no longer be there.</summary>
    int generation => 0;

    Glyph Get(GlyphKey key);
}
