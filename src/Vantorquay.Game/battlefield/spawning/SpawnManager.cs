namespace Vantorquay.Game.Battlefield;

/// <summary>Sets a fight up once the scene has wiped in: a new one, or the one that was saved.</summary>
public sealed partial class SpawnManager : Component, ISingleton
{
    public BestiaryDef bestiary;
    public ListOfEncountersDef listOfEncounters;

    /// <summary>When set, this is every party member's group.</summary>
    public EnemyEncounterDef? debugDef;

    public readonly List<PlayerSpawnPoint> playerSpawnPoints = [];
    public readonly List<BossSpawnPosition> bossSpawnPoints = [];

    /// <summary>The party member placed last.</summary>
    public int lastPlayerSpawn { get; private set; } = -1;

    public SceneObject? cameraStartPosition { get; private set; }
    public bool isInSpawn { get; private set; }
    public bool skipThroughSpawn { get; private set; }

    private IEnumerable<PlayerSpawnPoint> allPoints => playerSpawnPoints.Concat(bossSpawnPoints);

    protected override void OnStart()
    {
        if (SceneLoader.instance is { } loader) loader.onTransitionEnterFinished += Begin;
        else Begin();
    }

    private void Begin() => StartRoutine(WaitForBakeThenLoad());

    private IEnumerator WaitForBakeThenLoad()
    {
        while (!NavGrid.instance.IsGridReady()) yield return null;
        if (SaveManager.instance?.currentSave.gameplayData?.HasEncounterData() == true) LoadEncounter();
        else StartSpawning();
    }

    protected override void Update()
    {
        if (isInSpawn && VQKInput.instance?.softSkip == true) SkipThroughSpawnAnimations();
    }

    public void StartSpawning() => StartRoutine(RunSpawnLogic());

    /// <summary>Drops the camera moves and arrivals still to come. Who stands where does not change.</summary>
    public void SkipThroughSpawnAnimations()
    {
        skipThroughSpawn = true;
        foreach (var point in allPoints) point.SkipThroughAnimation();
    }

    public void AddSpawnPoint(PlayerSpawnPoint point) => playerSpawnPoints.Add(point);

    public void AddBossSpawnPoint(BossSpawnPosition point) => bossSpawnPoints.Add(point);

    public void SetCameraPosition(SceneObject marker)
    {
        cameraStartPosition = marker;
        GamePlayCamera.instance.SetCameraPosition(marker.position);
    }

    public IEnumerator LookAt(Vector3 position)
    {
        if (!skipThroughSpawn) yield return GamePlayCamera.instance.SetCameraTransitionAsync(position);
    }

    public List<EnemyTemplate> GetEnemyPrefabs(int level) => debugDef?.GetSpawnPrefabs(bestiary) ?? bestiary.GetEnemyPrefabs(level);

    /// <summary>An enemy may start here if it is not walled in and keeps its distance from every party point.</summary>
    public bool VerifySpawn(Node node) =>
        NavGrid.instance.GetNeighbours(node, 1, false).Exists(neighbour => neighbour.walkable)
        && playerSpawnPoints.TrueForAll(point => point.ValidSpawn(node));

    public void RemoveNodeFromPossibleSpawns(Node node)
    {
        // A node of the group that is also in the ring around the point may stand in the list twice.
        foreach (var point in allPoints) point.spawnPositions.RemoveAll(spawn => spawn == node);
    }
}
