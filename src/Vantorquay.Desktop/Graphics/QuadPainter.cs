namespace Vantorquay.Desktop;

/// <summary>Draws a draw list onto the device's current target, one call for each batch.</summary>
sealed class QuadPainter(Gpu.GraphicsDevice device)
{
    static readonly int[] quadCorners = [0, 1, 2, 0, 2, 3];

    readonly TextureStore textures = new(device);
    readonly Gpu.BasicEffect effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    readonly Gpu.RasterizerState clipped = new() { CullMode = Gpu.CullMode.None, ScissorTestEnable = true };

    // The bias favours the sharper level: the art's dark lines go grey when they are filtered too much.
    readonly Gpu.SamplerState sampler = new()
    {
        Filter = Gpu.TextureFilter.Linear,
        AddressU = Gpu.TextureAddressMode.Clamp,
        AddressV = Gpu.TextureAddressMode.Clamp,
        MaxMipLevel = PageFile.LastMipLevel,
        MipMapLevelOfDetailBias = -0.6f,
    };

    Vertex[] staging = [];
    Gpu.DynamicVertexBuffer? vertices;
    Gpu.IndexBuffer? indices;

    public void Draw(DrawList list)
    {
        Prepare(list);
        Clear(list);
        DrawQuads(list, 0, list.vertices.Length / 4);
    }

    /// <summary>Makes ready the textures and corners of a frame, for the calls that draw its quads.</summary>
    public void Prepare(DrawList list)
    {
        textures.Prepare(list.batches);
        if (!list.vertices.IsEmpty)
            Upload(list.vertices);
    }

    public void Clear(DrawList list) => device.Clear(new Xna.Color(list.clearColor.WithAlpha(1).Pack()));

    /// <summary>Draws the prepared frame's quads from <paramref name="first"/> up to <paramref name="end"/>, in their order.</summary>
    public void DrawQuads(DrawList list, int first, int end)
    {
        if (first >= end)
            return;
        // Another drawer may have used the device since the frame was prepared.
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.BlendState = Gpu.BlendState.AlphaBlend;
        device.DepthStencilState = Gpu.DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = sampler;
        // Most batches differ only in their texture, and a new projection makes the effect work its matrices out again.
        DrawState? applied = null;
        foreach (ref readonly var batch in list.batches)
        {
            var (from, to) = (Math.Max(first, batch.firstVertex / 4), Math.Min(end, batch.firstVertex / 4 + batch.quadCount));
            if (from >= to)
                continue;
            if (applied != batch.state)
                Apply(batch.state, list.screenSize);
            applied = batch.state;
            effect.Texture = textures[batch.texture];
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, 0, from * quadCorners.Length, (to - from) * 2);
        }
    }

    void Apply(in DrawState state, Vector2 screenSize)
    {
        var (left, top) = (Maths.Round(state.clip.x), Maths.Round(screenSize.Y - state.clip.yMax));
        var (right, bottom) = (Maths.Round(state.clip.xMax), Maths.Round(screenSize.Y - state.clip.y));
        device.ScissorRectangle = new Xna.Rectangle(left, top, right - left, bottom - top);
        effect.Projection = state.toClip;
    }

    void Upload(ReadOnlySpan<Vertex> corners)
    {
        if (corners.Length > staging.Length)
            Grow((int)BitOperations.RoundUpToPowerOf2((uint)corners.Length) / 4);
        corners.CopyTo(staging);
        vertices!.SetData(staging, 0, corners.Length, Gpu.SetDataOptions.Discard);
    }

    void Grow(int quads)
    {
        vertices?.Dispose();
        indices?.Dispose();
        staging = new Vertex[quads * 4];
        vertices = new(device, Gpu.VertexPositionColorTexture.VertexDeclaration, staging.Length, Gpu.BufferUsage.WriteOnly);
        var order = new int[quads * quadCorners.Length];
        for (var i = 0; i < order.Length; i++)
            order[i] = i / quadCorners.Length * 4 + quadCorners[i % quadCorners.Length];
        indices = new(device, Gpu.IndexElementSize.ThirtyTwoBits, order.Length, Gpu.BufferUsage.WriteOnly);
        indices.SetData(order);
    }
}
