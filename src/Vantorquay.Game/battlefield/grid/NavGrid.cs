namespace Vantorquay.Game.Battlefield;

/// <summary>The square grid that a fight is played on. It stands at the world's origin and is built once, from the scenery.</summary>
public sealed partial class NavGrid : Component, ISingleton
{
    private const int BlurHalfWidth = 3;

    public Layers unwalkableMask;
    public Layers oobMask;
    public Layers losMask;
    public Layers walkableMask;
    public Vector2 gridWorldSize;
    public float nodeRadius = 0.5f;
    public List<TerrainType> walkableRegions = [];
    public int obstacleProximityPenalty = 10;

    /// <summary>Terrain penalty by layer number, from the regions; a mask of several layers counts as its highest.</summary>
    public Dictionary<int, int> walkableRegionsDictionary { get; } = [];

    public OnEvent? OnGridCreation;

    public Node[,] grid { get; private set; } = new Node[0, 0];
    public bool gridCreated { get; private set; }

    /// <summary>Set once the scene's grid stands; every later build is refused, so the grid never changes under a fight.</summary>
    public bool lockGridBuild;
    public int gridSizeX => grid.GetLength(0);
    public int gridSizeY => grid.GetLength(1);
    public float nodeDiameter => nodeRadius * 2;
    public int MaxSize => grid.Length;

    public bool IsGridReady() => gridCreated;

    /// <summary>Runs the handler when the grid has been built, which may be at once.</summary>
    public void SetUpOnGridCreatedEvent(OnEvent handler)
    {
        if (gridCreated) handler();
        else OnGridCreation += handler;
    }

    protected override void OnStart()
    {
        if (TurnManager.instance is { } turns) turns.onCombatStart += ForgetSightLines;
        StartRoutine(BuildOnceSceneryStands());
    }

    private IEnumerator BuildOnceSceneryStands()
    {
        CentralLevelBlock.instance?.AlignNavGrid(this);
        yield return null;
        yield return null;
        CreateGrid();
        lockGridBuild = true;
    }

    public void CreateGrid()
    {
        if (lockGridBuild) return;

        foreach (var region in walkableRegions)
        {
            walkableMask |= region.terrainMask;
            walkableRegionsDictionary[LayerNumber(region.terrainMask)] = region.terrainPenalty;
        }

        grid = new Node[Maths.Round(gridWorldSize.X / nodeDiameter), Maths.Round(gridWorldSize.Y / nodeDiameter)];
        var corner = sceneObject.position - new Vector3(gridWorldSize.X, 0, gridWorldSize.Y) / 2;
        for (var x = 0; x < gridSizeX; x++)
        {
            for (var y = 0; y < gridSizeY; y++)
            {
                var centre = corner + new Vector3(x * nodeDiameter + nodeRadius, 0, y * nodeDiameter + nodeRadius);
                var walkable = ProbeWalkable(centre);
                grid[x, y] = new Node(walkable, centre, x, y, ProbeTerrain(centre) + (walkable ? 0 : obstacleProximityPenalty));
            }
        }

        BlurPenaltyMap(BlurHalfWidth);
        ForgetSightLines();
        gridCreated = true;
        OnGridCreation?.Invoke();
    }

    private bool ProbeWalkable(Vector3 centre)
    {
        if (Physics.CheckSphere(centre, nodeRadius - 0.05f, unwalkableMask)) return false;
        return !(Physics.Raycast(centre + Vector3.UnitY * 2, -Vector3.UnitY, 8, oobMask, out var hit)
            && hit.collider.tag == "OutOfBounds");
    }

    private int ProbeTerrain(Vector3 centre)
    {
        if (!Physics.Raycast(centre + Vector3.UnitY * 50, -Vector3.UnitY, float.PositiveInfinity, walkableMask, out var hit)) return 0;
        return walkableRegionsDictionary.GetValueOrDefault(LayerNumber(hit.collider.layer));
    }

    private static int LayerNumber(Layers mask) => BitOperations.Log2((uint)mask);

    /// <summary>Spreads each penalty over the square around it, so that paths keep a little away from obstacles.</summary>
    public void BlurPenaltyMap(int halfWidth)
    {
        var rowSums = new int[gridSizeY][];
        for (var y = 0; y < gridSizeY; y++) rowSums[y] = WindowSums(gridSizeX, halfWidth, x => grid[x, y].movementPenalty);

        float area = (halfWidth * 2 + 1) * (halfWidth * 2 + 1);
        for (var x = 0; x < gridSizeX; x++)
        {
            var boxSums = WindowSums(gridSizeY, halfWidth, y => rowSums[y][x]);
            for (var y = 0; y < gridSizeY; y++) grid[x, y].movementPenalty = Maths.Round(boxSums[y] / area);
        }
    }

    /// <summary>Running sums of a sliding window; past either end the end's value repeats.</summary>
    private static int[] WindowSums(int length, int halfWidth, Func<int, int> valueAt)
    {
        int Clamped(int index) => valueAt(Math.Clamp(index, 0, length - 1));

        var sums = new int[length];
        for (var i = -halfWidth; i <= halfWidth; i++) sums[0] += Clamped(i);
        for (var i = 1; i < length; i++) sums[i] = sums[i - 1] - Clamped(i - halfWidth - 1) + Clamped(i + halfWidth);
        return sums;
    }
}
