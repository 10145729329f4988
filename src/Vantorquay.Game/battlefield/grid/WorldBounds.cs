namespace Vantorquay.Game.Battlefield;

/// <summary>The rectangle, centred on its object, that the camera stays inside.</summary>
public sealed class WorldBounds : Component, ISingleton
{
    public Vector2 worldExtents;

    public Vector3 GetExtents() => new(worldExtents.X, 0, worldExtents.Y);

    public Vector3 GetWorldClamped(Vector3 position) =>
        Vector3.Clamp(position, sceneObject.position - GetExtents() / 2, sceneObject.position + GetExtents() / 2) with { Y = position.Y };
}
