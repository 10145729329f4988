namespace Vantorquay.Game.Presentation;

/// <summary>Orders everything that stands on the board before each picture, the nearest to the camera on top.</summary>
public sealed class EntityMeshSpriteOrderManager : Component, ISingleton
{
    private readonly List<EntityMeshBackdropPair> entityMeshes = [];
    private readonly List<(float distance, int index)> sortedEntities = [];

    public void AddEntityMesh(EntityMeshBackdropPair group) => entityMeshes.Add(group);

    public void RemoveEntityMesh(EntityMeshBackdropPair group) => entityMeshes.Remove(group);

    protected override void OnCreate() => Camera.main.drawing += SetSpriteOrder;

    private void SetSpriteOrder()
    {
        var eye = GamePlayCamera.instance.camTransform.position;
        sortedEntities.Clear();
        for (var i = 0; i < entityMeshes.Count; i++)
            sortedEntities.Add((((entityMeshes[i].position - eye) with { Y = 0 }).LengthSquared(), i));
        sortedEntities.Sort();

        // The nearest group's flash stands one above its picture, still below the outlines.
        var order = SortingOrders.outlines - 2;
        foreach (var (_, index) in sortedEntities)
            order -= entityMeshes[index].UpdateSpriteOrder(order);
    }
}
