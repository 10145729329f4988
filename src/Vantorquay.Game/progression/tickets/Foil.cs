namespace Vantorquay.Game.Progression;

/// <summary>A sheet of embossed foil as pixels, from the top left, which comes off one pixel at a time.</summary>
public sealed class Foil
{
    const uint Bare = 0;

    readonly uint[] pixels;

    public Foil(int width, int height, FoilLook look)
    {
        texture = new Texture(width, height);
        pixels = texture.pixels;
        World.current.State<Pressings>().Of(width, height, look).CopyTo(pixels, 0);
        texture.Apply();
    }

    public Texture texture { get; }
    public int width => texture.width;
    public int height => texture.height;

    /// <summary>Takes the foil off a pixel, and says whether there was any. A pixel off the sheet has none.</summary>
    public bool TryScratchPixel(int x, int y)
    {
        if (!Contains(x, y) || pixels[y * width + x] == Bare)
            return false;
        pixels[y * width + x] = Bare;
        return true;
    }

    /// <summary>Sends the rows from top up to end, which changed, to the screen.</summary>
    public void Apply(int top, int end) => texture.Apply(Math.Max(top, 0), Math.Min(end, height));

    bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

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
