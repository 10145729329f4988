using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Drawing;

/// <summary>A component that draws: the camera, or a canvas. Lower orders are drawn first.</summary>
public interface IDrawLayer
{
    int drawOrder { get; }

    void Draw(DrawList list);
}

/// <summary>A corner of a quad. The colour comes from <see cref="Color.Pack"/>; uv runs from the top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 position, uint color, Vector2 uv);

/// <summary>What a run of quads is drawn with.</summary>
/// <param name="toClip">From vertex positions to clip space.</param>
/// <param name="clip">The window pixels that may be touched, from the bottom left.</param>
public record struct DrawState(Matrix4x4 toClip, Rect clip);

/// <summary>A run of quads with one texture (none for plain colour) and one state.</summary>
public record struct Batch(Texture? texture, DrawState state, int firstVertex, int quadCount);

/// <summary>One frame's picture as premultiplied quads in drawing order: all that the host needs to know.</summary>
public sealed class DrawList
{
    readonly List<Vertex> vertexList = [];
    readonly List<Batch> batchList = [];
    bool stateChanged;

    public ReadOnlySpan<Vertex> vertices => CollectionsMarshal.AsSpan(vertexList);
    public ReadOnlySpan<Batch> batches => CollectionsMarshal.AsSpan(batchList);
    public Vector2 screenSize { get; private set; }
    public Color clearColor { get; set; }

    /// <summary>Where pictures of letters come from. With none, as when there is no window, text draws nothing.</summary>
    public IGlyphSource? glyphs { get; init; }

    /// <summary>The state of the quads added from now on.</summary>
    public DrawState state
    {
        get;
        set
        {
            stateChanged |= field != value;
            field = value;
        }
    }

    /// <summary>The state for positions in window pixels, from the bottom left.</summary>
    public DrawState screenState => new(
        Matrix4x4.CreateOrthographicOffCenter(0, screenSize.X, 0, screenSize.Y, -1, 1),
        new Rect(0, 0, screenSize.X, screenSize.Y));

    /// <summary>Adds a quad given by its corners in order around it.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        AddTo(texture, 1, vertexList.Count);
        // Written in place: a frame holds thousands of quads, and a span of four for each would be copied twice.
        var count = vertexList.Count;
        CollectionsMarshal.SetCount(vertexList, count + 4);
        var corners = CollectionsMarshal.AsSpan(vertexList).Slice(count, 4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
    }

    /// <summary>Adds the quads of another list, in this list's state.</summary>
    public void Append(DrawList quads)
    {
        // Its batches lie end to end, so their corners go across in one copy.
        var start = vertexList.Count;
        foreach (ref readonly var batch in quads.batches)
            AddTo(batch.texture, batch.quadCount, start + batch.firstVertex);
        vertexList.AddRange(quads.vertices);
    }

    /// <summary>Adds a flat picture: <paramref name="box"/> has y up, and <paramref name="uv"/> runs from the top left.</summary>
    public void Quad(Texture? texture, Rect box, Rect uv, in Matrix3x2 toPixels, uint color) => Quad(
        texture,
        new Vertex(new(Vector2.Transform(box.min, toPixels), 0), color, new(uv.x, uv.yMax)),
        new Vertex(new(Vector2.Transform(new(box.x, box.yMax), toPixels), 0), color, uv.min),
        new Vertex(new(Vector2.Transform(box.max, toPixels), 0), color, new(uv.xMax, uv.y)),
        new Vertex(new(Vector2.Transform(new(box.xMax, box.y), toPixels), 0), color, uv.max));

    public void Begin(Vector2 size)
    {
        Clear();
        screenSize = size;
        clearColor = Color.black;
        state = screenState;
    }

    /// <summary>Empties the list, for one that only gathers quads to be appended to others.</summary>
    internal void Clear()
    {
        vertexList.Clear();
        batchList.Clear();
    }

    void AddTo(Texture? texture, int quadCount, int firstVertex)
    {
        // The last batch is looked at in place, since a batch is as big as its matrix.
        var open = CollectionsMarshal.AsSpan(batchList);
        if (stateChanged || open.IsEmpty || open[^1].texture != texture)
        {
            batchList.Add(new Batch(texture, state, firstVertex, 0));
            open = CollectionsMarshal.AsSpan(batchList);
        }
        stateChanged = false;
        open[^1].quadCount += quadCount;
    }
}
