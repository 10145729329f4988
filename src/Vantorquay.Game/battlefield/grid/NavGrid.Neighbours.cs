/*
 * Turns world points into nodes and gathers the nodes around a node, for movement and spawning.
 * Points pass through ShareOfGrid and squares through AddRing, whose result the empty-node and
 * spawn queries then filter. The grid must be built first, since the point lookups index out of
 * range on an empty array.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class NavGrid
{
    public Node NodeFromWorldPoint(Vector3 worldPosition)
    {
        var share = ShareOfGrid(worldPosition);
        // With 10 columns a share of 0.08 gives 9 * 0.08 = 0.72, which rounds to column 1 although
        // the point lies in column 0.
        return grid[Maths.Round((gridSizeX - 1) * share.X), Maths.Round((gridSizeY - 1) * share.Y)];
    }

    /// <summary>The tile that really holds the point. <see cref="NodeFromWorldPoint"/> is only exact near tile centres.</summary>
    public Node NodeUnderPointer(Vector3 worldPosition)
    {
        var share = ShareOfGrid(worldPosition);
        // A share of exactly 1 would index one past the last tile, hence the Math.Min.
        return grid[Math.Min((int)(gridSizeX * share.X), gridSizeX - 1), Math.Min((int)(gridSizeY * share.Y), gridSizeY - 1)];
    }

    /// <summary>
    /// World Z becomes the grid's Y. The clamp gives a point outside the grid the nearest edge
    /// tile.
    /// </summary>
    private Vector2 ShareOfGrid(Vector3 point) =>
        Vector2.Clamp((new Vector2(point.X, point.Z) + gridWorldSize / 2) / gridWorldSize, Vector2.Zero, Vector2.One);

    public void SnapTransformToGrid(SceneObject target) => target.position = NodeFromWorldPoint(target.position).worldPosition;

    public List<Node> GetAllNodes() => [.. grid.Cast<Node>()];

    /// <summary>The square of that half-width around the node, column by column.</summary>
    public List<Node> GetNeighbours(Node? node, int size, bool includeNode) => GetNeighbours(node, size, 0, includeNode);

    /// <summary>The same square, less the inner square of half-width <paramref name="minDist"/>.</summary>
    public List<Node> GetNeighbours(Node? node, int size, int minDist, bool includeNode)
    {
        List<Node> nodes = [];
        if (node is null) return nodes;
        if (includeNode) nodes.Add(node);
        AddRing(nodes, node, size, minDist);
        return nodes;
    }

    internal void AddRing(List<Node> nodes, Node centre, int size, int minDist)
    {
        for (var x = Math.Max(centre.gridX - size, 0); x <= Math.Min(centre.gridX + size, gridSizeX - 1); x++)
        {
            for (var y = Math.Max(centre.gridY - size, 0); y <= Math.Min(centre.gridY + size, gridSizeY - 1); y++)
            {
                // Distance counts a diagonal as one, so size 2 with minDist 1 leaves 25 - 9 = 16
                // nodes away from the edges; minDist 0 drops just the centre.
                if (NodeGridDistance(centre, grid[x, y]) > minDist) nodes.Add(grid[x, y]);
            }
        }
    }

    public List<Node> GetEmptyNeighbours(Node? node, int size, bool includeNode)
    {
        var nodes = GetNeighbours(node, size, includeNode);
        nodes.RemoveAll(neighbour => !neighbour.isFree);
        return nodes;
    }

    /// <summary>
    /// With no free neighbour MinBy gives null, and the pick is then made among blocked and
    /// occupied ones too.
    /// </summary>
    public Node GetClosestNeighbour(Node targetNode, Node currentNode, int size) =>
        GetEmptyNeighbours(targetNode, size, false).MinBy(node => NodeGridDistance(node, currentNode))
        ?? Rng.rules.Pick(GetNeighbours(targetNode, size, false));

    public Node GetRandomNeighbour(Node targetNode, Node currentNode) => GetValidSpawnNode(targetNode, 1) ?? currentNode;

    public List<Node> GetValidSpawnOptions(Node targetNode, int spawnRange) => GetEmptyNeighbours(targetNode, spawnRange, false);

    public Node? GetValidSpawnNode(Node targetNode, int spawnRange) => Rng.rules.Pick(GetValidSpawnOptions(targetNode, spawnRange));
}
