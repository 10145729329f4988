namespace Vantorquay.Game.Battlefield;

/// <summary>Shows the grid: coloured tiles, the cursor and the path line.</summary>
public sealed partial class GridVisualizer : Component, ISingleton
{
    private readonly Dictionary<Node, GridViewObject> gridViewByNode = [];
    private PooledLine? currentLine;

    /// <summary>Pushes a colour on a node's tile, or pops it.</summary>
    public void ModifyGridViewAtNode(Node node, Color color, bool active)
    {
        if (!gridViewByNode.TryGetValue(node, out var tile))
        {
            if (node.walkable)
                Log.Error($"{node} {color} {active}");
        }
        else if (active)
        {
            tile.ModifyGridView(color);
        }
        else
        {
            tile.RemoveGridView(color);
        }
    }

    public void HardModifyGridView(Node node, Color color, bool active) =>
        gridViewByNode.GetValueOrDefault(node)?.HardModifyGridView(color, active);

    public void DrawLine(Vector3 start, IReadOnlyList<Vector3> points, bool showLength)
    {
        currentLine ??= ObjectPoolManager.instance.gridLinePool.getObject();
        currentLine.SetLine(start, points, showLength);
    }

    public void RemoveLine()
    {
        currentLine?.returnToPool();
        currentLine = null;
    }

    protected override void OnStart()
    {
        NavGrid.instance.SetUpOnGridCreatedEvent(InitGridVisualizer);
        TurnManager.instance?.onCombatStart += () => active = true;
    }

    private void InitGridVisualizer()
    {
        foreach (var node in NavGrid.instance.GetAllNodes().Where(node => node.walkable))
            gridViewByNode[node] = TakeTile(node.worldPosition);
        cursorView = TakeTile(Vector3.Zero);
        cursorView.DressAsCursor(cursorSprite, cursorColor);
    }

    private GridViewObject TakeTile(Vector3 position)
    {
        var tile = ObjectPoolManager.instance.gridVisualizersPool.getObject();
        tile.sceneObject.SetParent(sceneObject);
        tile.sceneObject.position = position;
        return tile;
    }
}
