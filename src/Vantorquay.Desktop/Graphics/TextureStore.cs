namespace Vantorquay.Desktop;

/// <summary>Holds on the graphics device the textures that are in use, and as many recent ones as its budget allows.</summary>
sealed class TextureStore
{
    const long BudgetPixels = 16 * 1024 * 1024;

    /// <summary>How many pages are read at once, on as many threads, while the ones before them go to the device.</summary>
    const int PagesReadAhead = 2;

    readonly Gpu.GraphicsDevice device;
    readonly Gpu.Texture2D white;
    readonly Dictionary<Texture, Resident> residents = [];
    readonly HashSet<Texture> missing = [];

    // The device frees a disposed texture only a frame or two later, by when a scene's new pages would have joined the
    // old ones in memory. So the textures that make room are first offered to new pages of the same size.
    readonly List<Gpu.Texture2D> spares = [];
    long frame;

    public TextureStore(Gpu.GraphicsDevice device)
    {
        this.device = device;
        white = Upload(1, 1, [uint.MaxValue], levels: 1);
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
        foreach (var texture in missing.Where(texture => texture.pixels is not null))
            residents[texture] = MakeResident(texture, Upload(texture.width, texture.height, texture.pixels!, levels: 1));
        var pages = missing.Where(texture => texture.pixels is null).ToArray();
        missing.Clear();

        // A scene brings many pages at once. They are read a few at a time, each into a buffer that is handed on to a
        // later page once its pixels are on the device, so that the load holds only a few pages in memory besides.
        var buffers = new uint[Math.Min(PagesReadAhead, pages.Length)][];
        var reading = new Task[pages.Length];
        for (var i = 0; i < buffers.Length; i++)
            reading[i] = ReadPage(pages[i], buffers, i);
        for (var i = 0; i < pages.Length; i++)
        {
            reading[i].Wait();
            var (page, buffer) = (pages[i], buffers[i % buffers.Length]);
            residents[page] = MakeResident(page, Upload(page.width, page.height, buffer, PageFile.LevelsOf(page)));
            if (i + buffers.Length < pages.Length)
                reading[i + buffers.Length] = ReadPage(pages[i + buffers.Length], buffers, i % buffers.Length);
        }
        spares.ForEach(spare => spare.Dispose());
        spares.Clear();
    }

    static Task ReadPage(Texture page, uint[][] buffers, int slot) => Task.Run(() =>
    {
        var size = PageFile.PixelsWithLevels(page);
        if (buffers[slot] is not { } buffer || buffer.Length < size)
            buffers[slot] = buffer = GC.AllocateUninitializedArray<uint>(size);
        PageFile.ReadLevels(page, buffer);
    });

    Resident MakeResident(Texture texture, Gpu.Texture2D onDevice)
    {
        // The whole texture has just gone up, so the rows changed before it count as sent.
        texture.TakeChangedRows();
        return new(onDevice) { version = texture.version, lastUsed = frame };
    }

    void MakeRoom(long pixels)
    {
        var excess = residents.Keys.Sum(PixelsOf) + pixels - BudgetPixels;
        foreach (var (texture, resident) in residents.OrderBy(entry => entry.Value.lastUsed))
        {
            if (excess <= 0 || resident.lastUsed == frame)
                return;
            excess -= PixelsOf(texture);
            spares.Add(resident.onDevice);
            residents.Remove(texture);
        }
    }

    /// <summary>Makes a texture of pixels that hold each of its levels in turn, each a quarter of the one before.</summary>
    Gpu.Texture2D Upload(int width, int height, uint[] pixels, int levels)
    {
        var texture = TakeSpare(width, height, mipmap: levels > 1)
            ?? new Gpu.Texture2D(device, width, height, mipmap: levels > 1, Gpu.SurfaceFormat.Color);
        for (int level = 0, at = 0, size = width * height; level < levels; level++, at += size, size /= 4)
            texture.SetData(level, null, pixels, at, size);
        return texture;
    }

    Gpu.Texture2D? TakeSpare(int width, int height, bool mipmap)
    {
        var found = spares.FindIndex(spare => (spare.Width, spare.Height, spare.LevelCount > 1) == (width, height, mipmap));
        if (found < 0)
            return null;
        var spare = spares[found];
        spares.RemoveAt(found);
        return spare;
    }

    sealed record Resident(Gpu.Texture2D onDevice)
    {
        public int version;
        public long lastUsed;
    }
}
