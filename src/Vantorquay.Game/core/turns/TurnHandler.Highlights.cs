/*
 * Shows what a turn can reach: tinted tiles for a range, pooled lines to targets and outlines
 * around entities. HighlightGridOptions replaces highlightNodes, and TurnOffGridOptions untints
 * whatever that list then holds, so a range has to be turned off before the next one is shown. The
 * main line is kept apart from the others so that it can be redrawn alone, while
 * ResetTargetHighlights gives both kinds back to the pool.
 */
namespace Vantorquay.Game.Core;

// The ranges and target lines that a turn shows on the grid.
public abstract partial class TurnHandler
{
    /// <summary>The tiles of the range shown last.</summary>
    public List<Node> highlightNodes = [];

    private readonly List<TargettingPooledObject> targettingHighlights = [];
    private TargettingPooledObject? mainTargetHighlight;

    public void HighlightGridOptions(int size, Color color, bool allowedOccupied, bool requiresLOS, bool requiresPath)
    {
        // A size of 0 leaves currentNode and highlightNodes as they were, so the earlier range can
        // still be turned off.
        if (size == 0) return;
        currentNode = entity.GetMyNode();
        // The path search stands last, so it runs only for tiles that have passed the other tests.
        highlightNodes = NavGrid.instance.GetNeighbours(currentNode, size, false).FindAll(node =>
            node.walkable
            && (allowedOccupied || !node.occupied)
            && (!requiresLOS || NavGrid.instance.NodeLineOfSightCheck(currentNode, node, false))
            && (!requiresPath || WithinSteps(node, size)));
        Tint(highlightNodes, color, true);
    }

    public void TurnOffGridOptions(Color color) => Tint(highlightNodes, color, false);

    /// <summary>
    /// The field must take the result: when DrawLine gives the line back to the pool it returns
    /// null, and a kept reference would return it twice.
    /// </summary>
    public void DrawTargetHighlightMain(Node targetNode, bool straightLine, Node? entityOverride) =>
        mainTargetHighlight = DrawLine(mainTargetHighlight, targetNode, straightLine, entityOverride);

    public void DrawTargetHighlightMainNoNodeCheck(Node targetNode, Node? entityOverride) =>
        DrawTargetHighlightMain(targetNode, true, entityOverride);

    public void ClearMainTargetHighlight()
    {
        mainTargetHighlight?.returnToPool();
        mainTargetHighlight = null;
    }

    public void DrawTargetHightlights(List<Entity> targets, bool straightLine, Node? entityOverride)
    {
        foreach (var target in targets)
        {
            // Passing null takes a new line from the pool for each target, and the entity itself
            // gets none.
            if (target != entity && DrawLine(null, target.GetMyNode(), straightLine, entityOverride) is { } line)
                targettingHighlights.Add(line);
        }
    }

    public void ResetTargetHighlights()
    {
        ClearMainTargetHighlight();
        foreach (var line in targettingHighlights) line.returnToPool();
        targettingHighlights.Clear();
    }

    protected static void Tint(List<Node> nodes, Color color, bool on)
    {
        foreach (var node in nodes) GridVisualizer.instance.ModifyGridViewAtNode(node, color, on);
    }

    protected void Outline(List<Entity> targets, bool on)
    {
        foreach (var target in targets) target.entityMesh.DisplayOutline(on, DP.GetOutlineType(entity, target));
    }

    /// <summary>
    /// Measured from currentNode, which the caller has just set. With 3 steps a path of length 3
    /// passes, while lengths 4 and 0 fail.
    /// </summary>
    private bool WithinSteps(Node node, int steps) =>
        PathFinding.instance.QuickFindPath(currentNode, node).Length is var length and > 0 && length <= steps;

    /// <returns>The line, or none when a straight one has no line of sight and has gone back to its pool.</returns>
    private TargettingPooledObject? DrawLine(TargettingPooledObject? line, Node to, bool straight, Node? from)
    {
        line ??= ObjectPoolManager.instance.targetHighlightPool.getObject();
        from ??= entity.GetMyNode();
        var order = entity.entityMesh.meshBackdrop.sortingOrder;
        var isPlayer = this is PlayerTurnHandler;
        var shown = straight ? line.DisplayLine(from, to, order, isPlayer) : line.DisplayLineParabola(from, to, order, isPlayer);
        return shown ? line : null;
    }
}
