namespace Vantorquay.Engine.Stage;

/// <summary>A half-line.</summary>
public readonly record struct Ray(Vector3 origin, Vector3 direction);

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(BoxCollider collider, Vector3 point, float distance);

/// <summary>Questions about the current world's colliders. Nothing here moves anything.</summary>
public static class Physics
{
    internal static ColliderSet colliders => World.current.State<ColliderSet>();

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, Layers mask) =>
        Raycast(origin, direction, maxDistance, mask, out _);

    public static bool Raycast(Ray ray, Layers mask, out RaycastHit hit) =>
        Raycast(ray.origin, ray.direction, float.MaxValue, mask, out hit);

    /// <summary>Finds the nearest collider along a ray. A direction of no length meets nothing.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, Layers mask, out RaycastHit hit) =>
        SphereCast(origin, 0, direction, maxDistance, mask, out hit);

    /// <summary>
    /// Finds the nearest collider that a ball of <paramref name="radius"/> meets as it rolls along a ray. Each box is grown
    /// by the radius, which takes the ball's reach past a box's corners to be a little longer than it is.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, Layers mask, out RaycastHit hit)
    {
        hit = default;
        var unit = Maths.Direction(direction);
        if (unit == Vector3.Zero)
            return false;

        var inverse = new Vector3(Invert(unit.X), Invert(unit.Y), Invert(unit.Z));
        var grown = new Vector3(radius);
        foreach (var collider in colliders.On(mask))
        {
            var box = collider.box;
            if (!new Box(box.min - grown, box.max + grown).IsEntered(origin, inverse, out var distance) || distance > maxDistance)
                continue;
            maxDistance = distance;
            hit = new(collider, origin + unit * distance, distance);
        }
        return hit.collider is not null;
    }

    public static bool CheckSphere(Vector3 center, float radius, Layers mask) => FirstInSphere(center, radius, mask) is not null;

    /// <summary>The longest-running collider that touches a sphere, or none.</summary>
    public static BoxCollider? FirstInSphere(Vector3 center, float radius, Layers mask)
    {
        foreach (var collider in colliders.On(mask))
            if (collider.box.Touches(center, radius))
                return collider;
        return null;
    }

    // Huge but finite, since zero times infinity would spoil the test of a ray that runs along a face.
    static float Invert(float value) => value == 0 ? 1e30f : 1 / value;
}
