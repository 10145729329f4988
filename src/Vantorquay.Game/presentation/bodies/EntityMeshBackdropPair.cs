namespace Vantorquay.Game.Presentation;

/// <summary>A picture with its backdrop and its flash, sorted as one among everything that stands on the board.</summary>
public sealed class EntityMeshBackdropPair(Renderer mainMesh, Renderer? backdropMesh = null, Renderer? fillMesh = null) : Component
{
    public Vector3 position => mainMesh.sceneObject.position;

    public void AddMeshPair() => EntityMeshSpriteOrderManager.instance?.AddEntityMesh(this);

    public void RemoveMeshPair() => EntityMeshSpriteOrderManager.instance?.RemoveEntityMesh(this);

    /// <summary>Gives the group the orders from <paramref name="topOrder"/> down, and answers how many it took.</summary>
    public int UpdateSpriteOrder(int topOrder)
    {
        var order = topOrder;
        if (fillMesh is not null)
            fillMesh.sortingOrder = order--;
        mainMesh.sortingOrder = order--;
        if (backdropMesh is not null)
            backdropMesh.sortingOrder = order--;
        return topOrder - order;
    }

    protected override void OnDestroy() => RemoveMeshPair();
}
