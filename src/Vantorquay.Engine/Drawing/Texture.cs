namespace Vantorquay.Engine.Drawing;

/// <summary>A picture that the host can draw with: a baked file, or pixels made at run time.</summary>
public sealed class Texture
{
    /// <summary>A baked picture, which the host reads when it is first drawn.</summary>
    public Texture(int width, int height, string path) => (this.width, this.height, this.path) = (width, height, path);

    /// <summary>A transparent picture to fill through <see cref="pixels"/>.</summary>
    public Texture(int width, int height) => (this.width, this.height, pixels) = (width, height, new uint[width * height]);

    public int width { get; }
    public int height { get; }
    public string? path { get; }

    /// <summary>Packed by <see cref="Color.Pack"/>, top row first.</summary>
    public uint[]? pixels { get; }

    /// <summary>Grows with every <see cref="Apply"/>, which tells the host to upload the pixels again.</summary>
    public int version { get; private set; }

    public void Apply() => version++;
}
