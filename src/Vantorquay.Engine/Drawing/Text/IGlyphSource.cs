namespace Vantorquay.Engine.Drawing;

/// <summary>Which picture of a character is meant: the letter itself, or the letter grown, to lie behind it.</summary>
public enum GlyphEdge : byte { None, Thin, Thick }

/// <summary>Names one picture of a character.</summary>
/// <param name="phase">How far right of a pixel's edge the pen is, in parts of <see cref="Phases"/>.</param>
public readonly record struct GlyphKey(char character, FontWeight weight, int pixelSize, int phase, GlyphEdge edge)
{
    public const int Phases = 3;
}

/// <summary>A white picture of a character.</summary>
/// <param name="box">Its pixels, from the pen's place on the baseline, y up.</param>
public readonly record struct Glyph(Texture texture, Rect uv, Rect box);

/// <summary>The host's supply of glyph pictures.</summary>
public interface IGlyphSource
{
    Glyph Get(GlyphKey key);
}
