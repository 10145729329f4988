namespace Vantorquay.Engine.Stage;

/// <summary>One picture being painted: the camera's axes, the light, and the quads that renderers are made of.</summary>
sealed class StageFrame
{
    public static readonly Rect whole = new(0, 0, 1, 1);

    public DrawList list { get; private set; } = null!;
    public Lighting lighting { get; private set; } = null!;
    public Vector3 eye { get; private set; }
    public Vector3 right { get; private set; }
    public Vector3 up { get; private set; }
    public Vector3 forward { get; private set; }

    public void Begin(DrawList target, SceneObject camera)
    {
        (list, eye, right, up, forward) = (target, camera.position, camera.right, camera.up, camera.forward);
        lighting = Lighting.current;
        lighting.Gather();
    }

    /// <summary>The unit axes of a picture that faces this way, turned anticlockwise by <paramref name="radians"/>.</summary>
    public (Vector3 across, Vector3 along) Axes(Facing facing, float radians)
    {
        var (x, y) = facing switch
        {
            Facing.Camera => (right, up),
            Facing.Viewer => (right, Vector3.Cross(right, Vector3.UnitY)),
            _ => (Vector3.UnitX, Vector3.UnitZ),
        };
        var (sin, cos) = MathF.SinCos(radians);
        return (x * cos + y * sin, y * cos - x * sin);
    }

    /// <summary>The unit direction across a ribbon that runs along <paramref name="heading"/> and faces the camera.</summary>
    public Vector3 Sideways(Vector3 heading) => Maths.Direction(Vector3.Cross(forward, heading));

    /// <summary>Paints a sprite from its bottom left <paramref name="corner"/>.</summary>
    public void Picture(Sprite sprite, Vector3 corner, Vector3 across, Vector3 along, uint color) =>
        Quad(sprite, whole, (corner, color), (corner + along, color), (corner + across + along, color), (corner + across, color));

    /// <summary>Paints the <paramref name="share"/> of a sprite (from its top left), clockwise from the bottom left.</summary>
    public void Quad(Sprite sprite, Rect share, (Vector3 at, uint color) a, (Vector3 at, uint color) b,
        (Vector3 at, uint color) c, (Vector3 at, uint color) d)
    {
        var uv = sprite.uv.Piece(share);
        list.Quad(sprite.texture, new Vertex(a.at, a.color, new(uv.x, uv.yMax)), new(b.at, b.color, uv.min),
            new(c.at, c.color, new(uv.xMax, uv.y)), new(d.at, d.color, uv.max));
    }

    /// <summary>Paints a band through some points. Its colour and width run from the first point to the last.</summary>
    public void Ribbon(Sprite sprite, ReadOnlySpan<Vector3> points, Gradient colors, FloatRange width, bool additive)
    {
        (Vector3 at, uint color) lastLow = default, lastHigh = default;
        for (var i = 0; i < points.Length; i++)
        {
            var t = Maths.Fraction(i, points.Length - 1);
            var side = Sideways(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) * width.Lerp(t) / 2;
            var color = colors.Evaluate(t).Pack(additive);
            var (low, high) = ((points[i] - side, color), (points[i] + side, color));
            if (i > 0)
                Quad(sprite, whole, lastLow, lastHigh, high, low);
            (lastLow, lastHigh) = (low, high);
        }
    }
}
