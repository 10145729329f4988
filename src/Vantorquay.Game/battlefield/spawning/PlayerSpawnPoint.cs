namespace Vantorquay.Game.Battlefield;

/// <summary>Where one party member starts, and the patch of ground on which its enemies gather.</summary>
public partial class PlayerSpawnPoint : Component
{
    private const int FewestEnemyNodes = 5;

    /// <summary>The ring in which the group's centre is chosen. No enemy starts nearer than its inner size.</summary>
    public IntRange playerSpawnDistance;

    /// <summary>The ring around that centre over which the group spreads.</summary>
    public IntRange enemyClusterRange;

    public int myPlayerIniative;
    public readonly List<Node> spawnPositions = [];

    protected static SpawnManager spawnManager => SpawnManager.instance;

    private Node myNode => NavGrid.instance.NodeFromWorldPoint(sceneObject.position);

    protected override void OnStart()
    {
        skipAnimations = false;
        spawnManager.AddSpawnPoint(this);
    }

    protected override void OnDestroy() => spawnManager?.playerSpawnPoints.Remove(this);

    public bool ValidSpawn(Node node) => NavGrid.instance.NodeGridDistance(node, myNode) >= playerSpawnDistance.min;

    public void InitSpawnPositions()
    {
        spawnPositions.Clear();
        var ring = OpenGround(myNode, playerSpawnDistance, includeCentre: false);
        if (ring.Count == 0) return;

        var centre = Rng.rules.Pick(ring);
        ring.Remove(centre);
        spawnPositions.AddRange(OpenGround(centre, enemyClusterRange, includeCentre: true));
        while (spawnPositions.Count < FewestEnemyNodes && ring.Count > 0)
        {
            spawnPositions.Add(Rng.rules.Pick(ring));
            ring.Remove(spawnPositions[^1]);
        }
    }

    private static List<Node> OpenGround(Node centre, IntRange ring, bool includeCentre) => NavGrid.instance
        .GetNeighbours(centre, ring.max, ring.min, includeCentre)
        .FindAll(node => node.isFree && spawnManager.VerifySpawn(node));

    /// <summary>Takes a node for one enemy, away from every other point too.</summary>
    public Node? GetRandomSpawnPosition()
    {
        if (spawnPositions.Count == 0)
        {
            Log.Info("Ran Out Of Nodes");
            return null;
        }

        var node = Rng.rules.Pick(spawnPositions);
        spawnManager.RemoveNodeFromPossibleSpawns(node);
        if (node.isFree) return node;
        if (NavGrid.instance.GetEmptyNeighbours(node, 2, false) is [var nearby, ..]) return nearby;

        Log.Error($"No free ground for an enemy around {node}");
        return node;
    }
}
