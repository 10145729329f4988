namespace Vantorquay.Engine.Drawing;

/// <summary>Every baked sprite by name. No pixels are read here: the host fetches a page when it is first drawn.</summary>
public sealed class SpriteCatalogue
{
    readonly Dictionary<string, Sprite> sprites = [];

    public IEnumerable<Sprite> all => sprites.Values;

    /// <summary>A row holds the name, the page and its size, the sprite's pixels on it, its size in units, its slice and its headroom.</summary>
    public static SpriteCatalogue Load(string bakedFolder)
    {
        var catalogue = new SpriteCatalogue();
        var pages = new Dictionary<string, Texture>();
        var folder = Path.Combine(bakedFolder, "art");
        foreach (var row in BakedTable.Rows(Path.Combine(folder, "sprites.tsv")))
        {
            if (!pages.TryGetValue(row[1], out var page))
                pages[row[1]] = page = new Texture(int.Parse(row[2]), int.Parse(row[3]), Path.Combine(folder, row[1]));
            var uv = new Rect(Cell(4) / page.width, Cell(5) / page.height, Cell(6) / page.width, Cell(7) / page.height);
            catalogue.sprites[row[0]] = new Sprite(row[0], page, uv, new Vector2(Cell(8), Cell(9))) { slice = Cell(10), headroom = Cell(11) };

            float Cell(int index) => float.Parse(row[index]);
        }
        foreach (var sprite in catalogue.all)
            (sprite.backdrop, sprite.fill, sprite.rim) =
                (catalogue.Find(sprite.name + ".backdrop"), catalogue.Find(sprite.name + ".fill"), catalogue.Find(sprite.name + ".rim"));
        return catalogue;
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
