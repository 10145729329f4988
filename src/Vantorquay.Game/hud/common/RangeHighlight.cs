/*
 * Lights the grid cells within reach of an entity and remembers them, so that Hide unlights the
 * same cells that Show lit.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The cells lit to show how far a status or a relic reaches.</summary>
public sealed class RangeHighlight
{
    private readonly List<Node> highlightTargets = [];
    private Color color;

    public void Show(Entity? centre, int range, bool needsLineOfSight)
    {
        // Runs before the early return, so a null centre or a range of 0 still clears the former
        // cells.
        Hide();
        if (range <= 0 || centre == null || NavGrid.instance is not { } grid) return;
        var origin = centre.GetMyNode();
        // Kept in a field because Hide passes the same colour back.
        color = GameplayColors.GetStatusRelicRangeDisplayColor();
        foreach (var node in grid.GetNeighbours(origin, range, false))
        {
            if (needsLineOfSight && !grid.NodeLineOfSightCheck(origin, node, false)) continue;
            GridVisualizer.instance!.HardModifyGridView(node, color, true);
            highlightTargets.Add(node);
        }
    }

    public void Hide()
    {
        foreach (var node in highlightTargets) GridVisualizer.instance?.HardModifyGridView(node, color, false);
        highlightTargets.Clear();
    }
}
