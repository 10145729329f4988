/*
 * Reads one SVG file, settles how many pixels it deserves and rasterises it on request. The
 * constructor parses just the root element for the size, slice and scale, then lowers the scale to
 * keep within the pixel limits. Rasterise draws the whole text at the resulting pixelSize, and
 * faults in the source surface as a SourceException that carries the path.
 */
using System.Xml;
using Svg.Skia;

namespace Vantorquay.Bake.Art;

/// <summary>One SVG file. Its root may carry data-slice (a nine-slice border, in units) and data-scale (pixels per unit).</summary>
internal sealed class Drawing
{
    /// <summary>A unit of the 1280x720 reference canvas covers this many pixels at 1080p.</summary>
    private const float UsualScale = 1.5f;

    /// <summary>Story scenes and bosses show figures close up.</summary>
    private const float FigureScale = 1.75f;

    private const float MostPixels = 2560 * 1200;
    private const float LongestSide = 4000;

    private readonly string path;

    public Drawing(string path)
    {
        this.path = Path.GetFullPath(path);
        text = File.ReadAllText(path);
        // The folder decides this, so moving a file changes its default scale and whether it gets
        // silhouettes.
        isFigure = this.path.Replace('\\', '/').Contains("/art/figures/");
        try
        {
            // XmlReader rejects a DOCTYPE by default, and SVG files often have one.
            using var root = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            root.MoveToContent();
            var box = root["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray();
            // Exactly four numbers are needed, with a width and height above zero, because the
            // scale limits below divide by them.
            if (box is not [_, _, > 0, > 0])
                throw new FormatException("The root needs a viewBox of four numbers.");
            size = new SKSize(box[2], box[3]);
            slice = float.Parse(root["data-slice"] ?? "0");
            scale = root["data-scale"] is { } asked ? float.Parse(asked) : isFigure ? FigureScale : UsualScale;
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new SourceException(this.path, fault.Message);
        }
        // Pixels grow with the square of the scale, hence the root: a 2560x1200 drawing drops from
        // 1.5 to 1.
        scale = Math.Min(scale, MathF.Sqrt(MostPixels / (size.Width * size.Height)));
        // Long thin drawings pass the area limit but not this one: 8000x100 ends at 0.5.
        scale = Math.Min(scale, LongestSide / Math.Max(size.Width, size.Height));
    }

    public string text { get; }
    public bool isFigure { get; }
    public SKSize size { get; }
    public float slice { get; }
    public float scale { get; }
    public SKSizeI pixelSize => new((int)MathF.Ceiling(size.Width * scale), (int)MathF.Ceiling(size.Height * scale));

    public Raster Rasterise()
    {
        using var svg = new SKSvg();
        var picture = Load(svg);
        var raster = new Raster(pixelSize.Width, pixelSize.Height);
        using var bitmap = new SKBitmap(raster.info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // pixelSize is rounded up, so each axis is stretched separately to fill the raster to its
        // edges.
        canvas.Scale(raster.width / picture.CullRect.Width, raster.height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        bitmap.GetPixelSpan().CopyTo(raster.bytes);
        return raster;
    }

    private SKPicture Load(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(text) ?? throw new FormatException("The file draws nothing.");
        }
        catch (Exception fault)
        {
            throw new SourceException(path, fault.Message);
        }
    }
}
