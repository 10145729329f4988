namespace Vantorquay.Game.Battlefield;

/// <summary>A* over the grid. Occupied nodes do not block a path: figures hop over one another.</summary>
public sealed class PathFinding : Component, ISingleton
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;
    private const short NoPath = -1;

    /// <summary>Keeps only a path's corners. Ranges are measured by path length, so fights leave it off.</summary>
    public bool simplifyPath;

    private readonly HashSet<Node> closedSet = [];
    private readonly List<Node> neighbours = [];
    private Heap<Node>? openSet;

    // Walls and penalties stay as they were built, so a pair's answer holds for the whole fight.
    private short?[]? stepCounts;

    /// <summary>The positions after the start up to the target; empty when they are the same node or no path joins them.</summary>
    public Vector3[] QuickFindPath(Node startNode, Node targetNode) =>
        Search(startNode, targetNode) ? RetracePath(startNode, targetNode) : [];

    /// <summary>The length of the quick path, or null when there is none.</summary>
    public int? CountSteps(Node startNode, Node targetNode)
    {
        var grid = NavGrid.instance;
        stepCounts ??= new short?[grid.MaxSize * grid.MaxSize];
        var steps = stepCounts[grid.PairIndex(startNode, targetNode)] ??=
            Search(startNode, targetNode) ? (short)RetracePath(startNode, targetNode).Length : NoPath;
        return steps == NoPath ? null : steps;
    }

    public bool CanPathToTarget(Node targetNode, Node entityNode, int movement) => CountSteps(targetNode, entityNode) <= movement;

    public static int GetDistance(Node nodeA, Node nodeB)
    {
        var across = Math.Abs(nodeA.gridX - nodeB.gridX);
        var along = Math.Abs(nodeA.gridY - nodeB.gridY);
        return DiagonalCost * Math.Min(across, along) + StraightCost * Math.Abs(across - along);
    }

    public void StartFindPath(Vector3 start, Vector3 target) => StartRoutine(FindPath(start, target));

    private IEnumerator FindPath(Vector3 start, Vector3 target)
    {
        var startNode = NavGrid.instance.NodeFromWorldPoint(start);
        var targetNode = NavGrid.instance.NodeFromWorldPoint(target);
        var success = Search(startNode, targetNode);

        // Retraced before the wait, since any other search overwrites the nodes' parents.
        var waypoints = success ? RetracePath(startNode, targetNode) : [];
        yield return null;
        PathRequestManager.instance.FinishedProcessingPath(waypoints, success);
    }

    private bool Search(Node startNode, Node targetNode)
    {
        if (!startNode.walkable || !targetNode.walkable) return false;

        var grid = NavGrid.instance;
        openSet ??= new Heap<Node>(grid.MaxSize);
        openSet.Clear();
        closedSet.Clear();
        startNode.gCost = 0;
        openSet.Add(startNode);
        while (openSet.Count > 0)
        {
            var current = openSet.RemoveFirst();
            if (current == targetNode) return true;

            closedSet.Add(current);
            neighbours.Clear();
            grid.AddRing(neighbours, current, 1, 0);
            foreach (var neighbour in neighbours)
            {
                if (neighbour.walkable && !closedSet.Contains(neighbour)) Relax(openSet, current, neighbour, targetNode);
            }
        }

        return false;
    }

    private static void Relax(Heap<Node> open, Node current, Node neighbour, Node targetNode)
    {
        var cost = current.gCost + GetDistance(current, neighbour) + neighbour.movementPenalty;
        var isOpen = open.Contains(neighbour);
        if (isOpen && cost >= neighbour.gCost) return;

        neighbour.gCost = cost;
        neighbour.hCost = GetDistance(neighbour, targetNode);
        neighbour.parent = current;
        if (isOpen) open.UpdateItem(neighbour);
        else open.Add(neighbour);
    }

    private Vector3[] RetracePath(Node startNode, Node endNode)
    {
        List<Node> backwards = [];
        for (var node = endNode; node != startNode; node = node.parent!) backwards.Add(node);
        var waypoints = SimplifyPath(backwards);
        Array.Reverse(waypoints);
        return waypoints;
    }

    private Vector3[] SimplifyPath(List<Node> path)
    {
        var waypoints = new List<Vector3>(path.Count);
        var lastDirection = (0, 0);
        for (var i = 0; i < path.Count; i++)
        {
            var direction = i == 0 ? (0, 0) : (path[i - 1].gridX - path[i].gridX, path[i - 1].gridY - path[i].gridY);
            if (i == 0 || !simplifyPath || direction != lastDirection) waypoints.Add(path[i].worldPosition);
            lastDirection = direction;
        }

        return [.. waypoints];
    }
}
