namespace Vantorquay.Game.Battlefield;

public sealed partial class NavGrid
{
    public const int UnreachableDistance = 99;
    private const float EyeHeight = 0.5f;

    // Planning one enemy turn asks about thousands of pairs, and the scenery does not move.
    private bool?[] sightLines = [];

    /// <summary>Steps between two nodes on open ground, where a diagonal counts as one.</summary>
    public int NodeGridDistance(Node nodeA, Node nodeB) =>
        Math.Max(Math.Abs(nodeA.gridX - nodeB.gridX), Math.Abs(nodeA.gridY - nodeB.gridY));

    /// <summary>The grid distance where the nodes see each other, else the walk around whatever is in the way.</summary>
    public int DistanceBetweenNodes(Node nodeA, Node nodeB) => NodeLineOfSightCheck(nodeA, nodeB, false)
        ? NodeGridDistance(nodeA, nodeB)
        : PathFinding.instance.CountSteps(nodeA, nodeB) ?? UnreachableDistance;

    public bool NodeLineOfSightCheck(Node nodeA, Node nodeB, bool ignore) =>
        ignore || nodeA == nodeB || (sightLines[PairIndex(nodeA, nodeB)] ??= ProbeSightLine(nodeA, nodeB));

    /// <summary>Call when a collider that blocks sight comes or goes, as half walls do when the fight starts.</summary>
    public void ForgetSightLines() => sightLines = new bool?[MaxSize * MaxSize];

    internal int IndexOf(Node node) => node.gridX * gridSizeY + node.gridY;

    internal int PairIndex(Node from, Node to) => IndexOf(from) * MaxSize + IndexOf(to);

    private bool ProbeSightLine(Node from, Node to)
    {
        var line = to.worldPosition - from.worldPosition;
        return !Physics.Raycast(from.worldPosition + Vector3.UnitY * EyeHeight, Vector3.Normalize(line), line.Length(), losMask);
    }
}
