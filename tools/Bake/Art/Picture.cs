namespace Vantorquay.Bake.Art;

/// <summary>One sprite on its way into an atlas: a drawing, or a silhouette of one.</summary>
/// <param name="headroom">The units of empty sheet above a figure's head; 0 for every other picture.</param>
internal sealed record Picture(string name, Drawing drawing, string key, byte[] raster, float headroom = 0)
{
    public string folder => name[..Math.Max(0, name.LastIndexOf('/'))];
    public int width => drawing.pixelSize.Width;
    public int height => drawing.pixelSize.Height;
}
