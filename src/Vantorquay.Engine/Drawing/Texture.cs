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

    /// <summary>The rows changed since the host last took them, top first, end excluded; empty when none has.</summary>
    (int top, int end) changedRows;

    public void Apply() => Apply(0, height);

    /// <summary>Tells the host that rows from <paramref name="top"/> up to <paramref name="end"/> changed, so only they go up.</summary>
    public void Apply(int top, int end)
    {
        changedRows = changedRows.top < changedRows.end
            ? (Math.Min(top, changedRows.top), Math.Max(end, changedRows.end))
            : (top, end);
        version++;
    }

    /// <summary>Tells the host which rows to upload, and forgets them.</summary>
    public (int top, int end) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }
}
