/*
 * Turns a glyph key into a texture page, a place on it and a rectangle to draw, and remembers the
 * answer. A key not yet known is drawn on a reusable sheet by Rasterise, then copied by Shelve to
 * the next free place on the current page. The sheet, paints, text run and fonts are shared and
 * changed by each glyph, so calls must not overlap. BeginFrame belongs between frames, as it
 * forgets every glyph handed out before.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorquay.Desktop;

/// <summary>Rasterises each glyph when it is first asked for, at the pixel size it is shown at, onto shelves in shared pages.</summary>
public sealed class GlyphAtlas : IGlyphSource
{
    const int PageSide = 1024;
    const int MostPages = 3;
    const int SheetSide = 256;

    readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    readonly Dictionary<FontWeight, SKFont> fonts = [];
    readonly SKPaint fillPaint = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    readonly SKPaint edgePaint = new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    readonly SKTextBlobBuilder runs = new();
    SKBitmap? sheet;
    SKCanvas? sheetCanvas;
    Texture? page;
    int pageCount, shelfLeft, shelfTop, shelfBottom;

    public int generation { get; private set; }

    /// <summary>Starts afresh once resizing and zooming have filled the pages with sizes that are no longer shown.</summary>
    public void BeginFrame()
    {
        // A fourth page may open in the middle of a frame and stays usable until the next call
        // here.
        if (pageCount <= MostPages)
            return;
        // With no page, the next Shelve opens one and resets the shelf fields, so they need no
        // reset here.
        glyphs.Clear();
        (page, pageCount) = (null, 0);
        generation++;
    }

    public Glyph Get(GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = Rasterise(key);

    /// <summary>
    /// The 1.4 floor holds below about 15.6 pixels; at size 20 the edge is 1.8.
    /// </summary>
    static float EdgeWidth(GlyphKey key) => key.isEdge ? Math.Max(1.4f, key.pixelSize * 0.09f) : 0;

    Glyph Rasterise(GlyphKey key)
    {
        var font = FontOf(key.weight);
        font.Size = key.pixelSize;
        var id = font.GetGlyph(key.character);
        using var outline = font.GetGlyphPath(id);
        var edge = EdgeWidth(key);
        // A glyph without an outline still gets a small blank area: 4 by 4 when it has no edge.
        var area = SKRectI.Ceiling(SKRect.Inflate(outline?.Bounds ?? default, edge + 2, edge + 2), outwards: true);

        // Glyphs come dozens at a time when a label grows or shrinks, so one sheet, brush and run serve them all.
        var canvas = CanvasFor(area.Width, area.Height);
        var paint = edge > 0 ? edgePaint : fillPaint;
        // A stroke is centred on the outline, so only half its width shows outside.
        paint.StrokeWidth = 2 * edge;
        var run = runs.AllocatePositionedRun(font, 1);
        run.Glyphs[0] = id;
        run.Positions[0] = default;
        using var text = runs.Build()!;
        canvas.Save();
        // The clip also limits Clear to this glyph's area; Restore lifts it, as clips would
        // otherwise intersect.
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        canvas.Clear();
        canvas.DrawText(text, (float)key.phase / GlyphKey.Phases - area.Left, -area.Top, paint);
        canvas.Restore();
        var uv = Shelve(area.Width, area.Height);
        // Shelve may replace the page, so it is read only afterwards. Skia's y runs down, hence
        // the negated bottom.
        return new Glyph(page!, uv, new Rect(area.Left, -area.Bottom, area.Width, area.Height));
    }

    SKCanvas CanvasFor(int width, int height)
    {
        if (sheetCanvas is not null && width <= sheet!.Width && height <= sheet.Height)
            return sheetCanvas;
        // A 300 by 40 glyph gives a side of 512.
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Max(width, height), SheetSide));
        sheetCanvas?.Dispose();
        sheet?.Dispose();
        sheet = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        return sheetCanvas = new SKCanvas(sheet);
    }

    /// <summary>Copies a glyph's coverage onto the page as premultiplied white, and tells where.</summary>
    Rect Shelve(int width, int height)
    {
        if (shelfLeft + width > PageSide)
            (shelfLeft, shelfTop) = (0, shelfBottom);
        if (page is null || shelfTop + height > PageSide)
            (page, pageCount, shelfLeft, shelfTop, shelfBottom) = (new Texture(PageSide, PageSide), pageCount + 1, 0, 0, 0);
        var coverage = sheet!.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var from = coverage.Slice(y * sheet.RowBytes, width);
            var to = page.pixels.AsSpan((shelfTop + y) * PageSide + shelfLeft, width);
            // Coverage 0x80 becomes 0x80808080, the same value in all four channels.
            for (var x = 0; x < width; x++)
                to[x] = from[x] * 0x01010101u;
        }
        page.Apply(shelfTop, shelfTop + height);
        const float Texel = 1f / PageSide;
        var uv = new Rect(shelfLeft * Texel, shelfTop * Texel, width * Texel, height * Texel);
        shelfLeft += width;
        shelfBottom = Math.Max(shelfBottom, shelfTop + height);
        return uv;
    }

    SKFont FontOf(FontWeight weight) => CollectionsMarshal.GetValueRefOrAddDefault(fonts, weight, out _) ??=
        new SKFont(SKTypeface.FromFile(FontMetrics.Of(weight).typefacePath)) { Subpixel = true, Hinting = SKFontHinting.Slight };
}
