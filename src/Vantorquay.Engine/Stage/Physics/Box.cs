namespace Vantorquay.Engine.Stage;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Box(Vector3 min, Vector3 max)
{
    public bool Touches(Vector3 center, float radius) =>
        Vector3.DistanceSquared(Vector3.Clamp(center, min, max), center) <= radius * radius;

    /// <summary>Finds where a ray enters the box. A ray that starts inside does not enter it.</summary>
    public bool IsEntered(Vector3 origin, Vector3 inverseDirection, out float distance)
    {
        var (toMin, toMax) = ((min - origin) * inverseDirection, (max - origin) * inverseDirection);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        distance = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        return distance >= 0 && distance <= float.MinNative(far.X, float.MinNative(far.Y, far.Z));
    }
}
