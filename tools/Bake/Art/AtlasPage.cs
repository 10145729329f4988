namespace Vantorquay.Bake.Art;

/// <summary>One texture's worth of pictures, laid out on shelves.</summary>
internal sealed class AtlasPage(string name)
{
    /// <summary>Cells are padded by and aligned to this, which keeps pictures apart down to the third mip level.</summary>
    private const int Padding = 8;

    private const int Side = 1024;
    private const int LargestSharedArea = 400 * 400;

    private int width, height, shelfLeft, shelfTop;

    public string name { get; } = name;
    public List<(Picture picture, int x, int y)> places { get; } = [];
    public SKSizeI size => new(width, height);

    /// <summary>The game loads a page when it first draws from it, so only small pictures of one folder share pages.</summary>
    public static List<AtlasPage> Pack(IEnumerable<Picture> pictures)
    {
        var pages = new List<AtlasPage>();
        foreach (var group in pictures.GroupBy(picture => IsLarge(picture) ? picture.name : picture.folder + "/shared"))
        {
            var first = pages.Count;
            foreach (var picture in group.OrderByDescending(picture => picture.height))
            {
                while (pages.Count == first || !pages[^1].TryAdd(picture))
                    pages.Add(new AtlasPage($"{group.Key.TrimStart('/')}.{pages.Count - first}.page"));
            }
        }
        return pages;
    }

    public Raster Compose()
    {
        var page = new Raster(width, height);
        foreach (var (picture, x, y) in places)
            page.Paste(Raster.Decode(picture.raster), x, y, Padding);
        return page;
    }

    private static bool IsLarge(Picture picture) =>
        picture.width * picture.height > LargestSharedArea || Cell(Math.Max(picture.width, picture.height)) > Side;

    private static int Cell(int length) => (length + 3 * Padding - 1) / Padding * Padding;

    private bool TryAdd(Picture picture)
    {
        var (cellWidth, cellHeight) = (Cell(picture.width), Cell(picture.height));
        if (shelfLeft + cellWidth > Side)
            (shelfLeft, shelfTop) = (0, height);
        if (places.Count > 0 && shelfTop + cellHeight > Side)
            return false;
        places.Add((picture, shelfLeft + Padding, shelfTop + Padding));
        shelfLeft += cellWidth;
        width = Math.Max(width, shelfLeft);
        height = Math.Max(height, shelfTop + cellHeight);
        return true;
    }
}
