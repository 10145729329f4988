namespace Vantorquay.Bake.Art;

/// <summary>
/// The white shapes that go with a figure: its own, for flashes, a grown one, for the paper edge, and the edge alone, for an
/// outline that shows over the figures in front of it.
/// </summary>
internal static class Silhouette
{
    private const float EdgeUnits = 5.5f;
    private const uint White = 0x01010101;

    public static Raster Fill(Raster figure)
    {
        var fill = new Raster(figure.width, figure.height);
        for (var i = 0; i < fill.pixels.Length; i++)
            fill.pixels[i] = (figure.pixels[i] >> 24) * White;
        return fill;
    }

    /// <summary>Stamps a smooth disc on every pixel of the figure's rim. Faint glows and smoke get no edge.</summary>
    public static Raster Backdrop(Raster figure, float pixelsPerUnit)
    {
        var grown = new Raster(figure.width, figure.height);
        var radius = EdgeUnits * pixelsPerUnit;
        for (var y = 0; y < figure.height; y++)
        {
            for (var x = 0; x < figure.width; x++)
            {
                if (!IsSolid(x, y))
                    continue;
                grown.pixels[y * grown.width + x] = uint.MaxValue;
                if (!IsSolid(x - 1, y) || !IsSolid(x + 1, y) || !IsSolid(x, y - 1) || !IsSolid(x, y + 1))
                    Stamp(grown, x, y, radius + Alpha(x, y) / 255f);
            }
        }
        return grown;

        uint Alpha(int x, int y) => figure.pixels[y * figure.width + x] >> 24;
        bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < figure.width && y < figure.height && Alpha(x, y) >= 128;
    }

    /// <summary>The paper edge with the figure cut out of it.</summary>
    public static Raster Rim(Raster figure, Raster backdrop)
    {
        var rim = new Raster(figure.width, figure.height);
        for (var i = 0; i < rim.pixels.Length; i++)
            rim.pixels[i] = (backdrop.pixels[i] >> 24) * (255 - (figure.pixels[i] >> 24)) / 255 * White;
        return rim;
    }

    private static void Stamp(Raster target, int centreX, int centreY, float radius)
    {
        var reach = (int)radius + 1;
        var pixels = target.pixels;
        var width = target.width;
        for (int y = Math.Max(0, centreY - reach), bottom = Math.Min(target.height - 1, centreY + reach); y <= bottom; y++)
        {
            for (int x = Math.Max(0, centreX - reach), right = Math.Min(width - 1, centreX + reach); x <= right; x++)
            {
                ref var pixel = ref pixels[y * width + x];
                if (pixel == uint.MaxValue)
                    continue;
                var cover = radius - MathF.Sqrt((x - centreX) * (x - centreX) + (y - centreY) * (y - centreY));
                pixel = Math.Max(pixel, (uint)(Math.Clamp(cover, 0, 1) * 255) * White);
            }
        }
    }
}
