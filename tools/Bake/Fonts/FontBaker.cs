/*
 * Writes each cut of the typeface twice under fonts/, once as the font file and once as a binary
 * table of measurements, with the licence beside them. Bake unpacks a cut and takes its table from
 * the cache, or has Measure make it by shaping text with HarfBuzz. Kerning, local to Measure,
 * refills one shared buffer for each pair, so the pairs must be measured one after another.
 */
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vantorquay.Bake.Fonts;

/// <summary>Writes the typeface with its measurements, from which text is laid out even where there is no window.</summary>
internal static class FontBaker
{
    private const string KernedBeyondAscii = "ÀÁÂÄÅÇÈÉÊËÑÓÔÖØÚÜàáâäåçèéêëíîïñóôöøùúûüß‘’“”…–—";

    public static void Bake(BakedFolder baked)
    {
        // Light text on dark panels looks thinner than it is, so ordinary text takes the medium cut.
        foreach (var (weight, cut) in new[] { ("Regular", "Medium"), ("Bold", "Bold") })
        {
            var file = TypefacePackage.Unpack(cut);
            baked.Write($"fonts/{weight}.ttf", file);
            baked.Write($"fonts/{weight}.metrics", baked.Cached(BakedFolder.KeyOf(cut), () => Measure(file)));
        }
        baked.Write("fonts/Inter-LICENSE.txt", TypefacePackage.licence);
    }

    /// <summary>The capital height, every character's advance and the kerned pairs, all in ems.</summary>
    private static byte[] Measure(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var blob = new Blob(data.Data, file.Length, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        using var buffer = new Buffer();
        float em = face.UnitsPerEm;

        var advances = new Dictionary<char, int>();
        // Stops at the first surrogate, which is no character by itself; each key therefore fits
        // the ushort written below.
        for (var character = ' '; character < '\uD800'; character++)
        {
            if (font.TryGetGlyph(character, out var glyph))
                advances[character] = font.GetHorizontalGlyphAdvance(glyph);
        }
        var kerned = advances.Keys.Where(character => char.IsAscii(character) || KernedBeyondAscii.Contains(character)).ToList();
        // A ligature could merge both characters into one glyph, whose advance would say nothing
        // of the first character alone.
        Feature[] noSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];
        var pairs = kerned.SelectMany(first => kerned.Select(second => (first, second, amount: Kerning(first, second))))
            .Where(pair => pair.amount != 0).ToList();

        var metrics = new MemoryStream();
        using var writer = new BinaryWriter(metrics);
        writer.Write(font.OpenTypeMetrics.TryGetPosition(OpenTypeMetricsTag.CapHeight, out var capHeight) ? capHeight / em : 0.7f);
        writer.Write(advances.Count);
        foreach (var (character, advance) in advances)
        {
            writer.Write((ushort)character);
            writer.Write(advance / em);
        }
        writer.Write(pairs.Count);
        foreach (var (first, second, amount) in pairs)
        {
            // The first character fills the upper 16 bits: A (65) before V (86) gives 65 × 65536 +
            // 86 = 4259926.
            writer.Write(first << 16 | second);
            writer.Write(amount / em);
        }
        return metrics.ToArray();

        int Kerning(char first, char second)
        {
            // Clearing also forgets direction and script, so both are set again for each pair.
            buffer.ClearContents();
            buffer.AddUtf16($"{first}{second}");
            buffer.Direction = Direction.LeftToRight;
            buffer.Script = Script.Latin;
            font.Shape(buffer, noSubstitutions);
            // Kerning shows as a change in the first glyph's advance: 1300 units in the pair
            // against 1360 alone gives -60.
            return buffer.GetGlyphPositionSpan()[0].XAdvance - advances[first];
        }
    }
}
