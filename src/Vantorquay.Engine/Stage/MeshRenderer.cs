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
    Plan? plan;

    /// <summary>Set before the mesh is first painted: from then on only a change in their number is noticed.</summary>
    public List<Face> faces { get; } = [];

    /// <summary>Fades into the fog instead of darkening, so that its far edge never shows.</summary>
    public bool dissolves { get; init; }

    internal override void Draw(StageFrame frame)
    {
        if (plan?.faceCount != faces.Count)
            plan = new Plan(faces);
        plan.Draw(frame, dissolves);
    }

    /// <summary>
    /// The faces' corners and pictures, worked out once, since a stage is built and then only lit. Faces that meet share
    /// their corners, a corner is lit at most once a picture, and a corner whose light holds keeps its colour.
    /// </summary>
    sealed class Plan
    {
        readonly Face[] faces;
        readonly Vector3[] normals;
        readonly Vertex[] corners;
        readonly bool[] settled;
        readonly int[] cornerPoints;
        readonly List<Vector3> points = [];
        readonly Color[] light;
        readonly bool[] relit;
        readonly int[] litInPicture;
        readonly int[] pointBlocks;
        readonly float[] visibility;
        Lighting litBy = null!;
        float fogDensity = float.NaN;

        public Plan(List<Face> faces)
        {
            this.faces = [.. faces];
            normals = new Vector3[this.faces.Length];
            corners = new Vertex[this.faces.Length * 4];
            settled = new bool[corners.Length];
            cornerPoints = new int[corners.Length];
            var known = new Dictionary<Vector3, int>();
            for (var i = 0; i < this.faces.Length; i++)
            {
                ref readonly var face = ref this.faces[i];
                normals[i] = Vector3.Cross(face.along, face.across);
                var top = face.corner + face.along;
                var uv = face.sprite.uv.Piece(face.share);
                Place(known, i * 4, face.corner, new(uv.x, uv.yMax));
                Place(known, i * 4 + 1, top, uv.min);
                Place(known, i * 4 + 2, top + face.across, new(uv.xMax, uv.y));
                Place(known, i * 4 + 3, face.corner + face.across, uv.max);
            }
            light = new Color[points.Count];
            relit = new bool[points.Count];
            litInPicture = new int[points.Count];
            pointBlocks = new int[points.Count];
            visibility = new float[points.Count];
        }

        public int faceCount => faces.Length;

        public void Draw(StageFrame frame, bool dissolves)
        {
            if (litBy != frame.lighting)
            {
                litBy = frame.lighting;
                Array.Clear(litInPicture);
                Array.Clear(settled);
                for (var point = 0; point < points.Count; point++)
                    pointBlocks[point] = litBy.BlockOf(points[point]);
                fogDensity = float.NaN;
            }
            // The fog is set with the stage, and a fixed point's share of it holds until then.
            if (fogDensity != litBy.fogDensity)
            {
                fogDensity = litBy.fogDensity;
                for (var point = 0; point < points.Count; point++)
                    visibility[point] = litBy.Visibility(points[point]);
            }
            for (var i = 0; i < faces.Length; i++)
            {
                ref readonly var face = ref faces[i];
                if (Vector3.Dot(normals[i], frame.eye - face.corner) <= 0)
                    continue;
                var first = i * 4;
                Paint(face, first, face.bottomTint, dissolves);
                Paint(face, first + 1, face.topTint, dissolves);
                Paint(face, first + 2, face.topTint, dissolves);
                Paint(face, first + 3, face.bottomTint, dissolves);
                frame.list.Quad(face.sprite.texture, corners[first], corners[first + 1], corners[first + 2], corners[first + 3]);
            }
        }

        void Place(Dictionary<Vector3, int> known, int corner, Vector3 point, Vector2 uv)
        {
            corners[corner] = new Vertex(point, 0, uv);
            ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(known, point, out var seen);
            if (!seen)
            {
                index = points.Count;
                points.Add(point);
            }
            cornerPoints[corner] = index;
        }

        void Paint(in Face face, int corner, Color tint, bool dissolves)
        {
            var point = cornerPoints[corner];
            if (!Relight(point) && settled[corner] && !dissolves)
                return;
            var color = face.glows ? tint : tint * light[point];
            if (dissolves)
                color = color.WithAlpha(color.a * visibility[point]);
            corners[corner] = corners[corner] with { color = color.Pack() };
            settled[corner] = true;
        }

        /// <summary>Lights a corner for this picture, and tells whether its light differs from the last picture's.</summary>
        bool Relight(int point)
        {
            if (litInPicture[point] == litBy.picture)
                return relit[point];
            var now = litBy.ShineInBlock(points[point], pointBlocks[point], visibility[point]);
            relit[point] = litInPicture[point] == 0 || now != light[point];
            (light[point], litInPicture[point]) = (now, litBy.picture);
            return relit[point];
        }
    }
}
