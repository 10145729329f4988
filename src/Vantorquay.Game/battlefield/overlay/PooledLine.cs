namespace Vantorquay.Game.Battlefield;

/// <summary>The path of a move: a dashed line, a spot on every step, and a counter with the number of steps at its end.</summary>
public sealed class PooledLine : PooledObject
{
    private const int LargestLength = 10;

    private readonly List<PooledObject> linePoints = [];
    private LineRenderer line;
    private SpriteRenderer lengthDisplay;
    private SpriteRenderer markerDisplay;
    private EntityMeshBackdropPair? meshPair;

    public static PooledLine Build()
    {
        var path = new SceneObject("Path line").Add(new PooledLine());
        var end = new SceneObject("End", path.sceneObject);
        path.line = path.sceneObject.Add(new LineRenderer { sortingOrder = SortingOrders.paths }.Tuned("path"));
        path.markerDisplay = end.Add(new SpriteRenderer().Tuned("path-goal"));
        path.lengthDisplay = end.Add(new SpriteRenderer().Tuned("path-length"));
        path.meshPair = end.Add(new EntityMeshBackdropPair(path.lengthDisplay, path.markerDisplay));
        return path;
    }

    public static PooledObject BuildSpot()
    {
        var spot = new SceneObject("Step");
        spot.Add(new SpriteRenderer { sortingOrder = SortingOrders.paths + 1 }.Tuned("path-step"));
        return spot.Add(new PooledObject());
    }

    public void SetLine(Vector3 startPos, IReadOnlyList<Vector3> points, bool showLength)
    {
        line.points.Clear();
        line.points.Add(startPos);
        line.points.AddRange(points);

        lengthDisplay.enabled = markerDisplay.enabled = showLength;
        lengthDisplay.sprite = BroadcastEffectsManager.instance.GetNumber(Math.Min(points.Count, LargestLength));
        lengthDisplay.sceneObject.position = line.points[^1];
        SetLinePoints(points);
    }

    public override void returnToPool()
    {
        ClearLinePoints();
        base.returnToPool();
    }

    protected override void OnEnable() => meshPair?.AddMeshPair();

    protected override void OnDisable() => meshPair?.RemoveMeshPair();

    private void SetLinePoints(IReadOnlyList<Vector3> points)
    {
        ClearLinePoints();
        for (var i = 0; i < points.Count; i++)
        {
            linePoints.Add(ObjectPoolManager.instance.lineSpotPool.getObject());
            linePoints[i].sceneObject.position = points[i];
        }
    }

    private void ClearLinePoints()
    {
        linePoints.ForEach(spot => spot.returnToPool());
        linePoints.Clear();
    }
}
