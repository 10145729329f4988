using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorquay.Desktop;

/// <summary>Rasterises each glyph when it is first asked for, at the pixel size it is shown at, onto shelves in shared pages.</summary>
public sealed class GlyphAtlas : IGlyphSource
{
    const int PageSide = 1024;
    const int MostPages = 3;

    readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    readonly Dictionary<FontWeight, SKFont> fonts = [];
    Texture? page;
    int pageCount, shelfLeft, shelfTop, shelfBottom;

    public int generation { get; private set; }

    /// <summary>Starts afresh once resizing and zooming have filled the pages with sizes that are no longer shown.</summary>
    public void BeginFrame()
    {
        if (pageCount <= MostPages)
            return;
        glyphs.Clear();
        (page, pageCount) = (null, 0);
        generation++;
    }

    public Glyph Get(GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Rasterise(key);

    static float EdgeWidth(GlyphKey key) => key.isEdge ? Math.Max(1.4f, key.pixelSize * 0.09f) : 0;

    Glyph Rasterise(GlyphKey key)
    {
        var font = FontOf(key.weight);
        font.Size = key.pixelSize;
        var id = font.GetGlyph(key.character);
        using var outline = font.GetGlyphPath(id);
        var edge = EdgeWidth(key);
        var area = SKRectI.Ceiling(SKRect.Inflate(outline?.Bounds ?? default, edge + 2, edge + 2), outwards: true);

        using var mask = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = edge > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * edge,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.DrawText(
            key.character.ToString(), (float)key.phase / GlyphKey.Phases - area.Left, -area.Top, SKTextAlign.Left, font, paint);
        var uv = Shelve(mask);
        return new Glyph(page!, uv, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    /// <summary>Copies a glyph's coverage onto the page as premultiplied white, and tells where.</summary>
    Rect Shelve(SKBitmap mask)
    {
        var (width, height) = (mask.Width, mask.Height);
        if (shelfLeft + width > PageSide)
            (shelfLeft, shelfTop) = (0, shelfBottom);
        if (page is null || shelfTop + height > PageSide)
            (page, pageCount, shelfLeft, shelfTop, shelfBottom) = (new Texture(PageSide, PageSide), pageCount + 1, 0, 0, 0);
        var coverage = mask.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var from = coverage.Slice(y * mask.RowBytes, width);
            var to = page.pixels.AsSpan((shelfTop + y) * PageSide + shelfLeft, width);
            for (var x = 0; x < width; x++)
                to[x] = from[x] * 0x01010101u;
        }
        page.Apply();
        const float Texel = 1f / PageSide;
        var uv = new Rect(shelfLeft * Texel, shelfTop * Texel, width * Texel, height * Texel);
        shelfLeft += width;
        shelfBottom = Math.Max(shelfBottom, shelfTop + height);
        return uv;
    }

    SKFont FontOf(FontWeight weight) => CollectionsMarshal.GetValueRefOrAddDefault(fonts, weight, out _) ??=
        new SKFont(SKTypeface.FromFile(FontMetrics.Of(weight).typefacePath)) { Subpixel = true, Hinting = SKFontHinting.Slight };
}
