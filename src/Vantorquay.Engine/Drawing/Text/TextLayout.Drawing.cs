using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Drawing;

public sealed partial class TextLayout
{
    const float ItalicSlant = 0.18f;
    const float UnderlineDrop = 0.17f;
    const float UnderlineThickness = 0.07f;

    /// <summary>Up to this pixel size a glyph is drawn pixel for pixel; larger ones are scaled from a few sizes.</summary>
    const int LargestExactSize = 48;

    const int LargestPhasedSize = 24;
    const int LargestSize = 192;
    const int SizesPerOctave = 4;

    /// <summary>The quads of the last drawing, which most labels repeat unchanged frame after frame.</summary>
    readonly DrawList drawn = new();

    DrawnFor? drawnFor;

    /// <param name="toPixels">From the units of <paramref name="box"/> to window pixels; y is up in both.</param>
    /// <param name="outline">Transparent for none.</param>
    public void Draw(DrawList list, Matrix3x2 toPixels, Rect box, Align vertical, Color color, Color outline, float opacity,
        int visibleCharacters)
    {
        var scale = new Vector2(toPixels.M21, toPixels.M22).Length();
        if (list.glyphs is null || opacity <= 0 || scale <= 0 || toPixels.GetDeterminant() == 0)
            return;
        var wanted = new DrawnFor(toPixels, box, vertical, color, outline, opacity, visibleCharacters, list.glyphs, list.glyphs.generation);
        if (drawnFor != wanted)
        {
            drawnFor = wanted;
            drawn.Clear();
            Draw(new Brush(drawn, list.glyphs, toPixels, scale, color, outline, opacity), box, vertical, visibleCharacters);
        }
        list.Append(drawn);
    }

    void Draw(Brush brush, Rect box, Align vertical, int visibleCharacters)
    {
        var top = box.yMax - (box.height - size.Y) * Share(vertical);
        // Every edge goes down before any letter, or an edge would cover the letter before it.
        foreach (var isEdge in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var line in lines)
            {
                var origin = new Vector2(box.x + (box.width - line.width) * Share(source.style.align), top - line.baseline);
                var end = Math.Clamp(visibleCharacters, line.start, line.end);
                foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[line.start..end])
                {
                    var pen = origin with { X = origin.X + letter.x };
                    if (isEdge)
                        brush.DrawEdge(letter, pen);
                    else
                        brush.DrawLetter(letter, pen, isWithinLine: letter.x < line.width);
                }
            }
        }
    }

    static float Share(Align align) => align switch { Align.Start => 0, Align.Center => 0.5f, _ => 1 };

    readonly record struct DrawnFor(Matrix3x2 toPixels, Rect box, Align vertical, Color color, Color outline, float opacity,
        int visibleCharacters, IGlyphSource glyphs, int generation);

    readonly struct Brush(DrawList list, IGlyphSource glyphs, Matrix3x2 toPixels, float scale, Color color, Color outline, float opacity)
    {
        readonly bool isUpright = toPixels is { M12: 0, M21: 0, M22: > 0 } && Math.Abs(toPixels.M11 - toPixels.M22) < 0.001f;

        public void DrawEdge(in Letter letter, Vector2 pen)
        {
            if (outline.a > 0)
                DrawGlyph(letter, pen, isEdge: true, Faded(outline));
        }

        public void DrawLetter(in Letter letter, Vector2 pen, bool isWithinLine)
        {
            var ink = Faded(letter.color is { } run ? Legible(run) : color.WithAlpha(1));
            DrawGlyph(letter, pen, isEdge: false, ink);
            if (!letter.underlined || letter.character == '\n' || !isWithinLine)
                return;
            var thickness = Math.Max(1, MathF.Round(letter.size * UnderlineThickness * scale)) / scale;
            list.Quad(null, new Rect(pen.X, pen.Y - letter.size * UnderlineDrop, letter.advance, thickness), default, toPixels, ink);
        }

        // Light text lies on a dark panel, where a dark run would be lost.
        Color Legible(Color run) => RichText.IsDark(run) && !RichText.IsDark(color) ? RichText.Paled(run) : run;

        uint Faded(Color ink) => ink.WithAlpha(ink.a * color.a * opacity).Pack();

        void DrawGlyph(in Letter letter, Vector2 pen, bool isEdge, uint ink)
        {
            if (letter.isBlank)
                return;
            var wanted = letter.size * scale;
            var pixelSize = Quantise(wanted);
            var phase = 0;
            Matrix3x2 place;
            if (isUpright && wanted is >= 1 and <= LargestExactSize)
            {
                var at = Vector2.Transform(pen, toPixels);
                var phases = pixelSize <= LargestPhasedSize ? GlyphKey.Phases : 1;
                var steps = MathF.Round(at.X * phases);
                var left = MathF.Floor(steps / phases);
                phase = (int)(steps - left * phases);
                place = Matrix3x2.CreateTranslation(left, MathF.Round(at.Y));
            }
            else
            {
                place = Matrix3x2.CreateScale(letter.size / pixelSize) * Matrix3x2.CreateTranslation(pen) * toPixels;
            }
            if (letter.italic)
                place = new Matrix3x2(1, 0, ItalicSlant, 1, 0, 0) * place;
            var glyph = glyphs.Get(new GlyphKey(letter.character, letter.weight, pixelSize, phase, isEdge));
            list.Quad(glyph.texture, glyph.box, glyph.uv, place, ink);
        }

        static int Quantise(float size) => size <= LargestExactSize
            ? Math.Max(1, (int)size + (size % 1 > 0.6f ? 1 : 0))
            : (int)Math.Min(LargestSize, MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * SizesPerOctave) / SizesPerOctave));
    }
}
