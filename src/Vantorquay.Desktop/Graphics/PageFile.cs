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

    /// <summary>The page, and after it its mip levels.</summary>
    public static uint[][] ReadLevels(Texture page)
    {
        var levels = new uint[page.width * page.height <= MostMippedPixels ? LastMipLevel + 1 : 1][];
        levels[0] = Read(page);
        for (var level = 1; level < levels.Length; level++)
            levels[level] = Halve(levels[level - 1], page.width >> (level - 1));
        return levels;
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
        using var file = File.OpenRead(page.path!);
        file.Position = 2 * sizeof(int);
        using var deflate = new DeflateStream(file, CompressionMode.Decompress);
        var pixels = GC.AllocateUninitializedArray<uint>(page.width * page.height);
        deflate.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return pixels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static uint[] Halve(uint[] pixels, int width)
    {
        // Two channels are averaged at once, each with a spare byte above it for the carry.
        const uint Pair = 0x00FF00FF, Rounding = 0x00020002;
        var half = new uint[pixels.Length / 4];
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
        return half;
    }
}
