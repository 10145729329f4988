namespace Vantorquay.Game.Battlefield;

/// <summary>Shows the grid: coloured tiles, the cursor and the path line.</summary>
public sealed partial class GridVisualizer : Component, ISingleton
{
    /// <summary>Tiles float just off the floor, so that the floor's own shading never shows through them.</summary>
    private const float TileLift = 0.01f;

    private readonly Dictionary<Node, GridViewObject> gridViewByNode = [];
    private PooledLine? currentLine;

    public List<GridViewObject> gridViews { get; } = [];

    /// <summary>Every tile lit white at once, to see the whole of the walkable ground.</summary>
    public bool gridViewToggle { get; private set; }

    /// <summary>The tiles have been laid.</summary>
    public bool initialized { get; private set; }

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

    /// <summary>Lights every tile white, or takes that white off again.</summary>
    public void ToggleGridViews(bool on)
    {
        gridViewToggle = on;
        foreach (var node in gridViewByNode.Keys)
            ModifyGridViewAtNode(node, Color.white, on);
    }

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
        (hideGridCursor, initialized, active) = (false, false, false);
        NavGrid.instance.SetUpOnGridCreatedEvent(InitGridVisualizer);
        TurnManager.instance?.onCombatStart += ActiveGridVisualizer;
    }

    protected override void OnDestroy()
    {
        cursorView?.returnToPool();
        RemoveLine();
    }

    public void InitGridVisualizer()
    {
        gridViews.Clear();
        gridViewByNode.Clear();
        gridViewToggle = false;
        foreach (var node in NavGrid.instance.GetAllNodes().Where(node => node.walkable))
        {
            gridViewByNode[node] = TakeTile(node.worldPosition + Vector3.UnitY * TileLift);
            gridViews.Add(gridViewByNode[node]);
        }
        cursorView = TakeTile(Vector3.Zero);
        cursorView.DressAsCursor(cursorSprite, cursorColor);
        initialized = true;
    }

    public void ActiveGridVisualizer() => active = true;

    private GridViewObject TakeTile(Vector3 position)
    {
        var tile = ObjectPoolManager.instance.gridVisualizersPool.getObject();
        tile.sceneObject.SetParent(sceneObject);
        tile.sceneObject.position = position;
        tile.isShown = false;
        return tile;
    }
}
