using System.Runtime.InteropServices;

namespace Vantorquay.Desktop;

/// <summary>
/// Keeps the bottom of the picture that has not changed since the last frame in a texture, and draws the frame as that
/// texture and the quads above it. A processor pays for every pixel of every quad, and a scene's walls, floors and
/// stage lie under one another and stay still while only the figures and the interface move on top of them.
/// </summary>
sealed class Backdrop(Gpu.GraphicsDevice device, QuadPainter painter, PictureCopier copier)
{
    Vertex[] lastCorners = [];
    int lastCornerCount;
    readonly List<(Batch batch, int version)> lastBatches = [];
    (Vector2 screenSize, Color clearColor) lastFrame;

    Gpu.Texture2D? kept;
    uint[] pixels = [];

    /// <summary>How many of the frame's first quads <see cref="kept"/> holds.</summary>
    int keptQuads;

    public void Draw(DrawList list)
    {
        var unchanged = UnchangedQuads(list);
        Remember(list);
        painter.Prepare(list);
        // Kept quads that changed are drawn again at once. Quads that have come to stand still are taken in only once
        // they double the kept ones, so that a lamp flickering on the stage's last tiles does not redraw them every frame.
        if (unchanged < keptQuads || unchanged >= 2 * Math.Max(keptQuads, 1))
            Keep(list, unchanged);
        else if (keptQuads > 0)
            copier.Copy(kept!);
        else
            painter.Clear(list);
        painter.DrawQuads(list, keptQuads, list.vertices.Length / 4);
    }

    /// <summary>
    /// Draws the first quads on the screen and keeps what they make. They are drawn on the screen itself and read back,
    /// since a picture drawn off the screen is drawn upside down, and a quad's edge that runs through the middle of a row
    /// of pixels would then fall on the other side of it.
    /// </summary>
    void Keep(DrawList list, int quads)
    {
        var (width, height) = (device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        // While the window is being resized the frame may have been laid out for the old size, which is not kept.
        keptQuads = list.screenSize == new Vector2(width, height) ? quads : 0;
        painter.Clear(list);
        if (keptQuads == 0)
            return;
        painter.DrawQuads(list, 0, keptQuads);
        if (kept is null || (kept.Width, kept.Height) != (width, height))
        {
            kept?.Dispose();
            kept = new Gpu.Texture2D(device, width, height, false, Gpu.SurfaceFormat.Color);
            pixels = new uint[width * height];
        }
        device.GetBackBufferData(pixels);
        kept.SetData(pixels);
    }

    /// <summary>How many of the frame's first quads are drawn just as they were in the last frame.</summary>
    int UnchangedQuads(DrawList list)
    {
        if (lastFrame != (list.screenSize, list.clearColor))
            return 0;
        // Quads stay the same while their batches start alike with the same texture, unchanged, and the same state.
        var batches = list.batches;
        var end = 0;
        for (var i = 0; i < batches.Length && i < lastBatches.Count; i++)
        {
            var (batch, last) = (batches[i], lastBatches[i].batch);
            if (batch.texture != last.texture || batch.state != last.state || batch.firstVertex != last.firstVertex
                || (batch.texture?.version ?? 0) != lastBatches[i].version)
                break;
            end = batch.firstVertex + Math.Min(batch.quadCount, last.quadCount) * 4;
            if (batch.quadCount != last.quadCount)
                break;
        }
        var corners = MemoryMarshal.AsBytes(list.vertices[..Math.Min(end, list.vertices.Length)]);
        var same = corners.CommonPrefixLength(MemoryMarshal.AsBytes(lastCorners.AsSpan(0, lastCornerCount)));
        return same / Marshal.SizeOf<Vertex>() / 4;
    }

    void Remember(DrawList list)
    {
        lastFrame = (list.screenSize, list.clearColor);
        if (lastCorners.Length < list.vertices.Length)
            lastCorners = new Vertex[list.vertices.Length * 2];
        list.vertices.CopyTo(lastCorners);
        lastCornerCount = list.vertices.Length;
        lastBatches.Clear();
        foreach (ref readonly var batch in list.batches)
            lastBatches.Add((batch, batch.texture?.version ?? 0));
    }
}
