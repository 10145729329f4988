namespace Vantorquay.Game.Progression;

/// <summary>A sheet of embossed foil as pixels, which a round brush takes off. Points are fractions from the bottom left.</summary>
public sealed class Foil
{
    const uint Bare = 0;

    readonly uint[] pixels;
    readonly uint burr;
    int scratchedCount;

    public Foil(int width, int height, FoilLook look)
    {
        texture = new Texture(width, height);
        pixels = texture.pixels;
        burr = look.shine.Pack();
        World.current.State<Pressings>().Of(width, height, look).CopyTo(pixels, 0);
        texture.Apply();
    }

    public Texture texture { get; }
    public float scratchedShare => Maths.Fraction(scratchedCount, pixels.Length);

    /// <summary>Takes off the foil along a stroke, and says whether there was any. The radius is a fraction of the width.</summary>
    public bool Rub(Vector2 from, Vector2 to, float radius)
    {
        var (start, end, reach, before) = (ToPixels(from), ToPixels(to), radius * texture.width, scratchedCount);
        var outerReach = reach + texture.width / 100f;
        var low = Vector2.Max(Vector2.Min(start, end) - new Vector2(outerReach), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(start, end) + new Vector2(outerReach), new(texture.width - 1, texture.height - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                ref var pixel = ref pixels[y * texture.width + x];
                if (pixel == Bare)
                    continue;
                // A tear only ever adds to the distance, so a pixel already out of reach needs none worked out.
                var distance = DistanceToStroke(new Vector2(x, y), start, end);
                if (distance > outerReach || (distance += Tear(x, y) * reach) > outerReach)
                    continue;
                pixel = distance <= reach ? Bare : burr;
                scratchedCount += pixel == Bare ? 1 : 0;
            }
        }
        if (scratchedCount > before)
            texture.Apply((int)low.Y, (int)high.Y + 1);
        return scratchedCount > before;
    }

    // Foil does not part cleanly: how far, in brush radii, it holds on past the brush's edge at a pixel.
    float Tear(int x, int y)
    {
        var at = new Vector2(x, y) / texture.width;
        var waves = MathF.Sin(at.X * 61 + at.Y * 23) * MathF.Sin(at.Y * 47 - at.X * 19);
        var teeth = MathF.Sin(at.X * 149 + at.Y * 131) * 0.6f;
        return 0.06f * (2 + waves + teeth);
    }

    static float DistanceToStroke(Vector2 point, Vector2 start, Vector2 end)
    {
        var along = Maths.Fraction(Vector2.Dot(point - start, end - start), Vector2.DistanceSquared(start, end));
        return Vector2.Distance(point, Vector2.Lerp(start, end, along));
    }

    Vector2 ToPixels(Vector2 point) => new(point.X * texture.width, (1 - point.Y) * texture.height);

    /// <summary>
    /// The unscratched sheets that have been pressed, since every slot of a ticket has foil of one size and metal and the
    /// pattern is slow to work out.
    /// </summary>
    sealed class Pressings
    {
        // A window resized again and again would otherwise keep every size it passed through.
        const int MostKept = 8;

        readonly Dictionary<(int width, int height, Color shadow, Color shine), uint[]> sheets = [];

        public uint[] Of(int width, int height, FoilLook look)
        {
            var key = (width, height, look.shadow, look.shine);
            if (sheets.TryGetValue(key, out var sheet))
                return sheet;
            if (sheets.Count >= MostKept)
                sheets.Clear();
            return sheets[key] = Press(width, height, look);
        }

        static uint[] Press(int width, int height, FoilLook look)
        {
            var sheet = new uint[width * height];
            for (var i = 0; i < sheet.Length; i++)
            {
                var fromCentre = new Vector2(i % width - width / 2f, i / width - height / 2f) / width;
                sheet[i] = Color.Lerp(look.shadow, look.shine, FoilEmbossing.Brightness(fromCentre)).Pack();
            }
            return sheet;
        }
    }
}
