using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Stage;

/// <summary>One side of a fixed shape, seen only from where "across" runs right and "along" up.</summary>
/// <param name="corner">Its bottom left, in the world.</param>
public readonly record struct Face(Sprite sprite, Vector3 corner, Vector3 across, Vector3 along)
{
    /// <summary>The piece of the sprite that is shown, in fractions from its top left.</summary>
    public Rect share { get; init; } = StageFrame.whole;

    public Color bottomTint { get; init; } = Color.white;
    public Color topTint { get; init; } = Color.white;

    /// <summary>Gives its own light, as lava does.</summary>
    public bool glows { get; init; }

    public Face Tinted(Color tint) => this with { bottomTint = tint, topTint = tint };
}

/// <summary>Fixed faces, painted in the order of their list and lit at their corners.</summary>
public sealed class MeshRenderer : Renderer
{
    public List<Face> faces { get; } = [];

    /// <summary>Fades into the fog instead of darkening, so that its far edge never shows.</summary>
    public bool dissolves { get; init; }

    internal override void Draw(StageFrame frame)
    {
        // Faces are looked at where they lie: each is larger than a quad's worth of corners.
        foreach (ref readonly var face in CollectionsMarshal.AsSpan(faces))
        {
            if (Vector3.Dot(Vector3.Cross(face.along, face.across), frame.eye - face.corner) <= 0)
                continue;
            var top = face.corner + face.along;
            frame.Quad(face.sprite, face.share, Lit(frame, face, face.corner, face.bottomTint), Lit(frame, face, top, face.topTint),
                Lit(frame, face, top + face.across, face.topTint), Lit(frame, face, face.corner + face.across, face.bottomTint));
        }
    }

    (Vector3, uint) Lit(StageFrame frame, in Face face, Vector3 point, Color tint)
    {
        var color = face.glows ? tint : tint * frame.lighting.At(point);
        return (point, (dissolves ? color.WithAlpha(color.a * frame.lighting.Visibility(point)) : color).Pack());
    }
}
