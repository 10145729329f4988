namespace Vantorquay.Game.Battlefield;

/// <summary>The path of a move: a dashed line, a spot on every step, and a counter with the number of steps at its end.</summary>
public sealed class PooledLine : PooledObject
{
    private const int LargestLength = 10;

    /// <summary>The step spots and the end marker stand over the line, which stands over the tiles.</summary>
    private const float SpotLift = 0.02f;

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
        path.markerDisplay = new SceneObject("Goal", path.sceneObject).Add(new SpriteRenderer().Tuned("path-goal"));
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

    /// <summary>The path from where the walker stands: its counter shows the number of steps.</summary>
    public void SetLine(Vector3 startPos, IReadOnlyList<Vector3> points, bool showLength) => Draw([startPos, .. points], points, showLength);

    public void SetLine(IReadOnlyList<Vector3> points, bool showLength) => Draw(points, points, showLength);

    /// <summary>Shows or hides the step counter; the end marker stays, so a walk always shows where it goes.</summary>
    public void SetLengthDisplay(bool show)
    {
        lengthDisplay.enabled = show;
        lengthDisplay.sceneObject.position = line.points[^1];
        markerDisplay.sceneObject.position = line.points[^1] + Vector3.UnitY * SpotLift;
        lengthDisplay.sprite = BroadcastEffectsManager.instance.GetNumber(Math.Clamp(line.points.Count - 1, 0, LargestLength));
    }

    public void SetLinePoints(IReadOnlyList<Vector3> points)
    {
        ClearLinePoints();
        foreach (var point in points)
        {
            linePoints.Add(ObjectPoolManager.instance.lineSpotPool.getObject());
            linePoints[^1].sceneObject.position = point + Vector3.UnitY * SpotLift;
        }
    }

    public void ClearLinePoints()
    {
        linePoints.ForEach(spot => spot.returnToPool());
        linePoints.Clear();
    }

    /// <summary>How far the path runs, end to end along its points.</summary>
    public static float GetPathDistance(IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The line lies just over the tiles.</summary>
    public static Vector3 GetOffset() => Vector3.UnitY * 0.01f;

    private void Draw(IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> spots, bool showLength)
    {
        line.points.Clear();
        line.points.AddRange(positions.Select(position => position + GetOffset()));
        SetLengthDisplay(showLength);
        SetLinePoints(spots);
    }

    public override void returnToPool()
    {
        ClearLinePoints();
        base.returnToPool();
    }

    protected override void OnEnable() => meshPair?.AddMeshPair();

    protected override void OnDisable() => meshPair?.RemoveMeshPair();
}
