namespace Vantorquay.Game.Battlefield;

/// <summary>One cell of the fight's grid, and its scratch space in the path search.</summary>
public sealed class Node(bool walkable, Vector3 worldPosition, int gridX, int gridY, int movementPenalty) : IHeapItem<Node>
{
    public readonly bool walkable = walkable;
    public readonly Vector3 worldPosition = worldPosition;
    public readonly int gridX = gridX;
    public readonly int gridY = gridY;
    public bool occupied;
    public int movementPenalty = movementPenalty;
    public OnEventEntity? onTraverse;

    public int gCost;
    public int hCost;
    public Node? parent;

    public int fCost => gCost + hCost;
    public int HeapIndex { get; set; }

    /// <summary>Whether somebody could step onto this node right now.</summary>
    public bool isFree => walkable && !occupied;

    public void SetOccupied(bool value) => occupied = value;

    public void TriggerTraverse(Entity entity) => onTraverse?.Invoke(entity);

    /// <summary>The cheaper node ranks higher, so that it rises to the top of the open set.</summary>
    public int CompareTo(Node? other) => fCost != other!.fCost ? other.fCost.CompareTo(fCost) : other.hCost.CompareTo(hCost);

    public override string ToString() => $"Node: ({gridX},{gridY}), Walkable: {walkable}, Occupied: {occupied}";
}
