using System.Runtime.InteropServices;

namespace Vantorquay.Engine.Stage;

/// <summary>A world's ambient light, point lights and fog. The fog thickens with distance from the origin.</summary>
public sealed class Lighting
{
    readonly List<(Vector3 position, Vector3 strength, float rangeSquared)> shining = [];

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
            color = Shine(point);
        return color;
    }

    internal Color Shine(Vector3 point)
    {
        var sum = Vector3.Lerp(Channels(fogColor), Channels(ambient), Visibility(point));
        foreach (ref readonly var light in CollectionsMarshal.AsSpan(shining))
        {
            // Most lights are out of reach of most points, and a division would only tell so.
            var distanceSquared = Vector3.DistanceSquared(point, light.position);
            if (distanceSquared >= light.rangeSquared)
                continue;
            var nearness = 1 - distanceSquared / light.rangeSquared;
            if (nearness > 0)
                sum += light.strength * nearness * nearness;
        }
        // Scaled down as a whole rather than clipped, so that a strong light keeps its colour instead of going white.
        sum /= MathF.Max(1, MathF.Max(sum.X, MathF.Max(sum.Y, sum.Z)));
        return new(sum.X, sum.Y, sum.Z);
    }

    static Vector3 Channels(Color color) => new(color.r, color.g, color.b);
}
