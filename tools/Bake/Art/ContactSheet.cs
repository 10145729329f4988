/*
 * Draws a preview image of many SVG drawings so that they can be compared at a glance. Save
 * gathers the files, prepares a Cell for each in parallel, then records the cells row by row while
 * tracking how far they reach. Only then is a surface of that size made and the recording played
 * onto it.
 */
namespace Vantorquay.Bake.Art;

/// <summary>Lays drawings side by side on a panel's colour, each with its name and a copy at the smallest size in use.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1600;
    private const int Gap = 14;
    private const int Thumbnail = 32;
    private static readonly SKColor panel = SKColor.Parse("#33233c");
    private static readonly SKColor paper = SKColor.Parse("#f3e7cc");
    private static readonly SKTypeface typeface = SKTypeface.FromData(SKData.CreateCopy(Fonts.TypefacePackage.Unpack("Medium")));

    public static void Save(string output, string[] sources, SKColor tint)
    {
        var files = sources.SelectMany(source =>
            Directory.Exists(source) ? Directory.GetFiles(source, "*.svg", SearchOption.AllDirectories).Order().ToArray() : [source]);
        // AsOrdered keeps the cells in the order of the sources despite the parallel work.
        var cells = files.AsParallel().AsOrdered().Select(Cell.Of).ToList();

        using var recorder = new SKPictureRecorder();
        // The sheet's height is unknown until the last cell is placed, so drawing goes into a
        // recording with no practical limit downwards.
        var canvas = recorder.BeginRecording(SKRect.Create(SheetWidth, float.MaxValue));
        float x = Gap, y = Gap, right = Gap, bottom = Gap;
        foreach (var cell in cells)
        {
            // Narrow drawings still get 128 pixels, which leaves room for the name.
            var width = Math.Max(cell.size.Width, 128);
            // A new row starts at bottom, which lies below the tallest cell so far with the gap
            // included.
            if (x + width > SheetWidth)
                (x, y) = (Gap, bottom);
            cell.Draw(canvas, x, y, tint);
            x += width + Gap;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y + cell.size.Height + Thumbnail + 2 * Gap));
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)right, (int)bottom));
        surface.Canvas.Clear(panel);
        surface.Canvas.DrawPicture(recorder.EndRecording());
        File.WriteAllBytes(output, surface.Snapshot().Encode().ToArray());
    }

    private sealed record Cell(string name, SKSize size, Raster picture, Raster? backdrop)
    {
        public static Cell Of(string path)
        {
            var drawing = File.Exists(path) ? new Drawing(path) : throw new SourceException(path, "There is no such file or folder.");
            var picture = drawing.Rasterise();
            // Shrinks the longer side to 770 at most and does not enlarge: 1540x770 gives 0.5,
            // hence 770x385.
            var zoom = Math.Min(1, 770 / Math.Max(drawing.size.Width, drawing.size.Height));
            return new Cell(Path.GetFileNameWithoutExtension(path), new SKSize(drawing.size.Width * zoom, drawing.size.Height * zoom),
                picture, drawing.isFigure ? Silhouette.Backdrop(picture, drawing.scale) : null);
        }

        public void Draw(SKCanvas canvas, float x, float y, SKColor tint)
        {
            var below = y + size.Height + 4;
            // Fits the copy into the square without distortion: a 2:1 drawing becomes 32x16,
            // centred.
            var small = SKRect.Create(x, below, Thumbnail, Thumbnail).AspectFit(size);
            foreach (var area in new[] { SKRect.Create(x, y, size.Width, size.Height), small })
            {
                // The backdrop goes first because the figure must lie on top of its paper edge.
                if (backdrop != null)
                    DrawTinted(canvas, backdrop, area, paper);
                DrawTinted(canvas, picture, area, tint);
            }
            using var font = new SKFont(typeface, 11);
            using var ink = new SKPaint { Color = paper, IsAntialias = true };
            canvas.DrawText(name, x + Thumbnail + 4, below + 20, SKTextAlign.Left, font, ink);
        }

        private static void DrawTinted(SKCanvas canvas, Raster raster, SKRect area, SKColor tint)
        {
            // Modulate multiplies the colours, so a white silhouette takes on the tint and a white
            // tint leaves a picture unchanged.
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
            using var image = SKImage.FromPixelCopy(raster.info, raster.bytes);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }
    }
}
