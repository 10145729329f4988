using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Stage;

/// <summary>A world's ambient light, point lights and fog. The fog thickens with distance from the origin.</summary>
public sealed class Lighting
{
    /// <summary>The stage is cut into blocks this wide, and a point asks only the lights that reach its block.</summary>
    const float BlockSide = 3;

    const float BlockSlack = 0.01f;

    readonly List<(Vector3 position, Vector3 strength, float rangeSquared)> shining = [];
    readonly Dictionary<(int, int, int), int> blocks = [];
    readonly List<(Vector3 low, Vector3 high)> blockBounds = [];

    /// <summary>Where in <see cref="nearLights"/> each block's lights lie, and for which picture.</summary>
    readonly List<(int start, int count, int picture)> blockLights = [];

    readonly List<int> nearLights = [];

    /// <summary>This picture's light at the points asked about so far: faces that meet share their corners.</summary>
    readonly Dictionary<Vector3, Color> lit = [];

    public Color ambient = Color.white;
    public Color fogColor = Color.black;
    public float fogDensity;

    public static Lighting current => World.current.State<Lighting>();

    internal List<Light> lights { get; } = [];

    /// <summary>Counts the pictures lit so far, from 1, so that light worked out for one is known not to hold for the next.</summary>
    internal int picture { get; private set; }

    /// <summary>Notes where every light is and how it burns, once for a picture.</summary>
    internal void Gather()
    {
        shining.Clear();
        lit.Clear();
        nearLights.Clear();
        picture++;
        foreach (var light in lights)
        {
            var position = light.sceneObject.position;
            var phase = Clock.time * 7 + position.X * 3.1f + position.Z * 1.7f;
            var waver = 1 + light.flicker * (MathF.Sin(phase) + MathF.Sin(phase * 2.3f)) / 2;
            shining.Add((position, Channels(light.color) * light.intensity * waver, light.range * light.range));
        }
    }

    /// <summary>The share of a thing that the fog lets through.</summary>
    internal float Visibility(Vector3 point) => MathF.Exp(-fogDensity * fogDensity * point.LengthSquared());

    internal Color At(Vector3 point)
    {
        ref var color = ref CollectionsMarshal.GetValueRefOrAddDefault(lit, point, out var known);
        if (!known)
            color = ShineInBlock(point, BlockOf(point), Visibility(point));
        return color;
    }

    /// <summary>The light at a point that only the lights of <paramref name="near"/>, by their place in the list, can reach.</summary>
    Color Shine(Vector3 point, ReadOnlySpan<int> near, float visibility)
    {
        var sum = Vector3.Lerp(Channels(fogColor), Channels(ambient), visibility);
        var all = CollectionsMarshal.AsSpan(shining);
        foreach (var light in near)
            Add(ref sum, point, all[light]);
        return Scaled(sum);
    }

    /// <summary>The block of the stage that a point lies in, for <see cref="ShineInBlock"/>.</summary>
    internal int BlockOf(Vector3 point)
    {
        var at = point / BlockSide;
        var place = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
        ref var block = ref CollectionsMarshal.GetValueRefOrAddDefault(blocks, place, out var known);
        if (!known)
        {
            block = blockBounds.Count;
            var low = new Vector3(place.Item1, place.Item2, place.Item3) * BlockSide;
            // A little larger, so that no point that rounded into the block lies outside it.
            blockBounds.Add((low - new Vector3(BlockSlack), low + new Vector3(BlockSide + BlockSlack)));
            blockLights.Add(default);
        }
        return block;
    }

    /// <summary>
    /// The light at a point of a block, from only the lights that can reach the block: the others would add nothing.
    /// <paramref name="visibility"/> is the point's own, which a fixed point need only work out once.
    /// </summary>
    internal Color ShineInBlock(Vector3 point, int block, float visibility)
    {
        ref var near = ref CollectionsMarshal.AsSpan(blockLights)[block];
        if (near.picture != picture)
        {
            var start = nearLights.Count;
            var (low, high) = blockBounds[block];
            var all = CollectionsMarshal.AsSpan(shining);
            for (var i = 0; i < all.Length; i++)
                if (Vector3.DistanceSquared(Vector3.Clamp(all[i].position, low, high), all[i].position) < all[i].rangeSquared)
                    nearLights.Add(i);
            near = (start, nearLights.Count - start, picture);
        }
        return Shine(point, CollectionsMarshal.AsSpan(nearLights).Slice(near.start, near.count), visibility);
    }

    static void Add(ref Vector3 sum, Vector3 point, in (Vector3 position, Vector3 strength, float rangeSquared) light)
    {
        // Most lights are out of reach of most points, and a division would only tell so.
        var distanceSquared = Vector3.DistanceSquared(point, light.position);
        if (distanceSquared >= light.rangeSquared)
            return;
        var nearness = 1 - distanceSquared / light.rangeSquared;
        if (nearness > 0)
            sum += light.strength * nearness * nearness;
    }

    // Scaled down as a whole rather than clipped, so that a strong light keeps its colour instead of going white.
    static Color Scaled(Vector3 sum)
    {
        sum /= MathF.Max(1, MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z)));
        return new(sum.X, sum.Y, sum.Z);
    }

    static Vector3 Channels(Color color) => new(color.r, color.g, color.b);
}
