namespace Vantorquay.Desktop;

/// <summary>Holds on the graphics device the textures that are in use, and as many recent ones as its budget allows.</summary>
sealed class TextureStore
{
    const long BudgetPixels = 16 * 1024 * 1024;

    readonly Gpu.GraphicsDevice device;
    readonly Gpu.Texture2D white;
    readonly Dictionary<Texture, Resident> residents = [];
    readonly HashSet<Texture> missing = [];
    long frame;

    public TextureStore(Gpu.GraphicsDevice device)
    {
        this.device = device;
        white = Upload(1, 1, [[uint.MaxValue]]);
    }

    public Gpu.Texture2D this[Texture? texture] => texture is null ? white : residents[texture].onDevice;

    /// <summary>Makes ready every texture that a frame needs.</summary>
    public void Prepare(ReadOnlySpan<Batch> batches)
    {
        frame++;
        foreach (ref readonly var batch in batches)
        {
            if (batch.texture is not { } texture)
                continue;
            if (residents.TryGetValue(texture, out var resident))
                Refresh(texture, resident);
            else
                missing.Add(texture);
        }
        if (missing.Count > 0)
            LoadMissing();
    }

    static long PixelsOf(Texture texture) => texture.width * texture.height;

    void Refresh(Texture texture, Resident resident)
    {
        resident.lastUsed = frame;
        if (resident.version == texture.version)
            return;
        resident.version = texture.version;
        // A glyph or a corner takes a few rows of a large page: sending the whole page each time stalls the frame.
        var (top, end) = texture.TakeChangedRows();
        if (top < end)
            resident.onDevice.SetData(
                0, new Xna.Rectangle(0, top, texture.width, end - top), texture.pixels, top * texture.width, (end - top) * texture.width);
    }

    void LoadMissing()
    {
        MakeRoom(missing.Sum(PixelsOf));
        var decoded = missing.ToDictionary(texture => texture, texture =>
            texture.pixels is { } pixels ? Task.FromResult<uint[][]>([pixels]) : Task.Run(() => PageFile.ReadLevels(texture)));
        foreach (var (texture, levels) in decoded)
        {
            texture.TakeChangedRows();
            residents[texture] =
                new Resident(Upload(texture.width, texture.height, levels.Result)) { version = texture.version, lastUsed = frame };
        }
        missing.Clear();
    }

    void MakeRoom(long pixels)
    {
        var excess = residents.Keys.Sum(PixelsOf) + pixels - BudgetPixels;
        foreach (var (texture, resident) in residents.OrderBy(entry => entry.Value.lastUsed))
        {
            if (excess <= 0 || resident.lastUsed == frame)
                return;
            excess -= PixelsOf(texture);
            resident.onDevice.Dispose();
            residents.Remove(texture);
        }
    }

    Gpu.Texture2D Upload(int width, int height, uint[][] levels)
    {
        var texture = new Gpu.Texture2D(device, width, height, mipmap: levels.Length > 1, Gpu.SurfaceFormat.Color);
        for (var level = 0; level < levels.Length; level++)
            texture.SetData(level, null, levels[level], 0, levels[level].Length);
        return texture;
    }

    sealed record Resident(Gpu.Texture2D onDevice)
    {
        public int version;
        public long lastUsed;
    }
}
