using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorquay.Desktop;

/// <summary>Reads baked atlas pages: a width, a height, and deflated premultiplied RGBA with the top row first.</summary>
static class PageFile
{
    /// <summary>The padding between the sprites of a page lasts down to this mip level.</summary>
    public const int LastMipLevel = 3;

    /// <summary>Bigger pages are backdrops, which are never shown small.</summary>
    const int MostMippedPixels = 1024 * 1024;

    /// <summary>How many levels a page is drawn with: the page itself, and after it its mip levels.</summary>
    public static int LevelsOf(Texture page) => page.width * page.height <= MostMippedPixels ? LastMipLevel + 1 : 1;

    /// <summary>The pixels of each level, one after another, each a quarter of the one before.</summary>
    public static int PixelsWithLevels(Texture page)
    {
        var (all, level) = (0, page.width * page.height);
        for (var count = LevelsOf(page); count > 0; count--, level /= 4)
            all += level;
        return all;
    }

    /// <summary>Reads the page, and then works out its mip levels after it, into a buffer that holds them all.</summary>
    public static void ReadLevels(Texture page, uint[] levels)
    {
        var (width, size) = (page.width, page.width * page.height);
        Read(page, levels.AsSpan(0, size));
        for (int level = 1, at = 0; level < LevelsOf(page); level++, at += size, size /= 4, width /= 2)
            Halve(levels.AsSpan(at, size), width, levels.AsSpan(at + size, size / 4));
    }

    /// <summary>A sprite as a square bitmap with straight alpha, as the system wants its cursors and icons.</summary>
    public static SKBitmap CutOut(Sprite sprite, int side)
    {
        var page = sprite.texture;
        using var whole = SKImage.FromPixelCopy(
            new SKImageInfo(page.width, page.height, SKColorType.Rgba8888, SKAlphaType.Premul),
                MemoryMarshal.AsBytes(Read(page).AsSpan()));
        var area = new Rect(0, 0, page.width, page.height).Piece(sprite.uv);
        using var piece = whole.Subset(SKRectI.Round(SKRect.Create(area.x, area.y, area.width, area.height)));
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var target = bitmap.PeekPixels();
        piece.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return bitmap;
    }

    static uint[] Read(Texture page)
    {
        var pixels = GC.AllocateUninitializedArray<uint>(page.width * page.height);
        Read(page, pixels);
        return pixels;
    }

    static void Read(Texture page, Span<uint> pixels)
    {
        using var file = File.OpenRead(page.path!);
        file.Position = 2 * sizeof(int);
        using var deflate = new DeflateStream(file, CompressionMode.Decompress);
        deflate.ReadExactly(MemoryMarshal.AsBytes(pixels));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> pixels, int width, Span<uint> half)
    {
        // Two channels are averaged at once, each with a spare byte above it for the carry.
        const uint Pair = 0x00FF00FF, Rounding = 0x00020002;
        for (int row = 0, i = 0; row < pixels.Length; row += 2 * width)
        {
            for (var at = row; at < row + width; at += 2)
            {
                var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[at + width], pixels[at + width + 1]);
                var redBlue = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + Rounding;
                var greenAlpha = (a >> 8 & Pair) + (b >> 8 & Pair) + (c >> 8 & Pair) + (d >> 8 & Pair) + Rounding;
                half[i++] = (redBlue >> 2 & Pair) | (greenAlpha >> 2 & Pair) << 8;
            }
        }
    }
}
