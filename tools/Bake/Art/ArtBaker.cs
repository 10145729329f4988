/*
 * Bakes a folder of SVG drawings into packed atlas pages and a table of where each sprite lies.
 * Drawings become encoded rasters in parallel, AtlasPage.Pack places them, and the pages are then
 * composed and written, also in parallel. Rasters and pages both pass through the BakedFolder
 * cache, so unchanged art is not drawn again.
 */
namespace Vantorquay.Bake.Art;

/// <summary>Turns the SVG files into atlas pages and the manifest that the sprite catalogue reads.</summary>
internal static class ArtBaker
{
    public static void Bake(string artFolder, BakedFolder baked)
    {
        // Parallel work finishes in any order. The ordinal sort makes the packing, and with it the
        // page keys and the table, the same on every run and machine.
        var pictures = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories).AsParallel()
            .SelectMany(path => PicturesOf(Path.GetRelativePath(artFolder, path)[..^4].Replace('\\', '/'), new Drawing(path), baked))
            .ToList().OrderBy(picture => picture.name, StringComparer.Ordinal);
        var pages = AtlasPage.Pack(pictures);
        Parallel.ForEach(pages, page =>
        {
            // The picture keys in placing order are enough, since the layout follows from the
            // pictures and KeyOf already mixes in the tool's own version.
            var key = BakedFolder.KeyOf(string.Concat(page.places.Select(place => place.picture.key)));
            baked.Write("art/" + page.name, baked.Cached(key, () => page.Compose().Encode()));
        });
        baked.WriteTable(
            "art/sprites.tsv", pages.SelectMany(page => page.places.Select(place => Row(page, place.picture, place.x, place.y))));
    }

    private static List<Picture> PicturesOf(string name, Drawing drawing, BakedFolder baked)
    {
        // Lazy, so a drawing whose pictures are all cached is not rasterised, and a figure's
        // shapes share one raster.
        var raster = new Lazy<Raster>(drawing.Rasterise);
        var pictures = new List<Picture>();
        Add(name, () => raster.Value);
        if (drawing.isFigure)
        {
            // Measured on the stored pixels, so that a figure taken from the cache gets the same headroom as a fresh one.
            var figure = pictures[0];
            pictures[0] = figure with { headroom = Raster.Decode(figure.raster).EmptyRowsAtTop() / drawing.scale };
            var backdrop = new Lazy<Raster>(() => Silhouette.Backdrop(raster.Value, drawing.scale));
            Add(name + ".backdrop", () => backdrop.Value);
            Add(name + ".fill", () => Silhouette.Fill(raster.Value));
            Add(name + ".rim", () => Silhouette.Rim(raster.Value, backdrop.Value));
        }
        return pictures;

        void Add(string spriteName, Func<Raster> make)
        {
            // The name is part of the key because a figure's four pictures share the same SVG
            // text.
            var key = BakedFolder.KeyOf(spriteName + drawing.text);
            pictures.Add(new Picture(spriteName, drawing, key, baked.Cached(key, () => make().Encode())));
        }
    }

    private static object[] Row(AtlasPage page, Picture picture, int x, int y) =>
    [
        picture.name, page.name, page.size.Width, page.size.Height, x, y, picture.width, picture.height,
        picture.drawing.size.Width, picture.drawing.size.Height, picture.drawing.slice, picture.headroom,
    ];
}
