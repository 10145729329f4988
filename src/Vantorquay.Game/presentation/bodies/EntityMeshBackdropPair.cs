namespace Vantorquay.Game.Presentation;

/// <summary>A picture with its backdrop and its flash, sorted as one among everything that stands on the board.</summary>
public sealed class EntityMeshBackdropPair(Renderer mainMesh, Renderer? backdropMesh = null, Renderer? fillMesh = null) : Component
{
    public Vector3 position => mainMesh.sceneObject.position;

    public void AddMeshPair() => EntityMeshSpriteOrderManager.instance?.AddEntityMesh(this);

    public void RemoveMeshPair() => EntityMeshSpriteOrderManager.instance?.RemoveEntityMesh(this);

    /// <summary>
    /// Puts the picture at <paramref name="startOrder"/>, its flash one above and its backdrop one below, and answers how
    /// many renderers it set: a flash may share its order with the picture of the group before.
    /// </summary>
    public int UpdateSpriteOrder(int startOrder)
    {
        mainMesh.sortingOrder = startOrder;
        var set = 1;
        if (fillMesh is not null)
            (fillMesh.sortingOrder, set) = (startOrder + 1, set + 1);
        if (backdropMesh is not null)
            (backdropMesh.sortingOrder, set) = (startOrder - 1, set + 1);
        return set;
    }

    protected override void OnDestroy() => RemoveMeshPair();
}
