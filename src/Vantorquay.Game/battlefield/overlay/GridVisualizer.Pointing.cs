namespace Vantorquay.Game.Battlefield;

// What the pointer is over, and who stands where.
public sealed partial class GridVisualizer
{
    private const float ProbeRadius = 0.4f;
    private const float ProbeHeight = 0.5f;

    /// <summary>The cursor floats over the tiles, so that it stays seen over a lit one.</summary>
    private const float CursorLift = 0.02f;

    public Layers cursorLayer = Layers.Ground;
    public Layers entityLayer = Layers.Actor;

    public Sprite cursorSprite;
    public Color cursorColor;
    public bool hideGridCursor;

    /// <summary>The node that was clicked last.</summary>
    public Node? lastValidNode;

    public OnEventNode? onNodeSelect;

    private GridViewObject? cursorView;
    private bool active;

    /// <summary>The node under the pointer this frame.</summary>
    public Node? currentNode { get; private set; }

    public Node? GetCurrentSelectedNode() => currentNode;

    public Node? GetLastValidNode() => lastValidNode;

    public void SetHideGridCursor(bool value) => hideGridCursor = value;

    /// <summary>Whoever stands on the tile under the pointer.</summary>
    public Entity? GetCurrentEntityAtNode() => GetCurrentEntityAtNode(currentNode);

    public Entity? GetCurrentEntityAtNode(Node? node) => node is null
        ? null
        : Physics.FirstInSphere(node.worldPosition + Vector3.UnitY * ProbeHeight, ProbeRadius, entityLayer)
            ?.sceneObject.Get<Entity>();

    /// <summary>Who stands on these nodes, in the nodes' order; empty nodes give nobody.</summary>
    public List<Entity> GetEntitiesInNode(IEnumerable<Node> nodes) =>
        [.. nodes.Select(GetCurrentEntityAtNode).OfType<Entity>()];

    /// <summary>The fighter whose figure is under the pointer, or else the one on the tile under it.</summary>
    public Entity? GetCurrentSelectedEntity() =>
        PointerHit(entityLayer)?.collider.sceneObject.Get<Entity>() ?? GetCurrentEntityAtNode();

    protected override void Update()
    {
        if (!initialized || !active || cursorView is null)
            return;
        currentNode = PointerHit(cursorLayer) is { } hit ? NavGrid.instance.NodeUnderPointer(hit.point) : null;
        if (currentNode is not null && VQKInput.instance.inspectClick)
        {
            lastValidNode = currentNode;
            onNodeSelect?.Invoke(currentNode);
        }

        var isShown = currentNode is { isFree: true } && !hideGridCursor && TargetInspectionUI.instance?.HasHoverTarget() != true;
        cursorView.isShown = isShown;
        if (isShown)
            cursorView.sceneObject.position = currentNode.worldPosition + Vector3.UnitY * CursorLift;
    }

    private static RaycastHit? PointerHit(Layers layer)
    {
        if (VQKInput.instance is not { } input || VQKInput.IsPointerOverUI())
            return null;
        return Physics.Raycast(Camera.main.ScreenPointToRay(input.GetCursorPosition().AsVector2()), layer, out var hit) ? hit : null;
    }
}
