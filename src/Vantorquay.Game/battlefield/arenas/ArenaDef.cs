namespace Vantorquay.Game.Battlefield;

/// <summary>One arena: a text map, and the set that dresses it.</summary>
public sealed class ArenaDef : Definition
{
    private const int PartySize = 4;

    /// <summary>Twice what a group takes, so that groups which share ground still all fit.</summary>
    private const int RoomPerGroup = 10;

    /// <summary>Anything taller would hide more than the boots of a figure behind it.</summary>
    private const float TallestInTheOpen = 1.15f;

    public string title;
    public StageSetDef set;
    public string map = "";

    /// <summary>Where the camera first looks, in tiles from the middle.</summary>
    public Vector2 cameraStart;

    public ArenaLayout layout => field ??= new ArenaLayout(map);

    public SceneryDef? SceneryAt(Int2 cell) => set.legend.GetValueOrDefault(layout[cell]);

    public override void Check(ContentReport report)
    {
        report.Require(layout.isRectangle, "the map's lines must all be as long as each other");
        report.Require(Vector2.Abs(cameraStart) is var start && start.X < layout.width / 2f && start.Y < layout.depth / 2f,
            "the camera starts outside the arena");
        foreach (var cell in layout.cells.Where(cell => !layout.IsWalkable(cell)))
        {
            var isKnown = layout[cell] == ArenaLayout.Pit ? set.pit is not null : SceneryAt(cell) is not null;
            report.Require(isKnown, $"the set has nothing for '{layout[cell]}'");
            report.Require(!(SceneryAt(cell)?.height > TallestInTheOpen) || cell.y == layout.depth - 1,
                $"'{layout[cell]}' would hide figures anywhere but in the back row");
        }

        var floor = layout.cells.Where(layout.IsWalkable).ToList();
        report.Require(floor.Count > 0 && Reach(floor[0]) == floor.Count, "the floor must be one connected region");
        CheckSpawns(report, floor);
    }

    private void CheckSpawns(ContentReport report, List<Int2> floor)
    {
        var (party, hero, boss) = (layout.partyPoints.ToList(), new PlayerSpawnPoint(), new BossSpawnPosition());
        var open = floor.FindAll(cell => party.TrueForAll(point => ArenaLayout.Distance(cell, point) >= hero.playerSpawnDistance.min));
        bool HasRoom(Int2 point, IntRange ring) =>
            open.Select(cell => ArenaLayout.Distance(cell, point))
                .Count(steps => steps > ring.min && steps <= ring.max) >= RoomPerGroup;

        report.Require(party.Count == PartySize, $"an arena needs {PartySize} party points");
        report.Require(
            open.Count >= PartySize * RoomPerGroup && party.TrueForAll(point => HasRoom(point, hero.playerSpawnDistance)),
            "the party's enemies have too little room");
        foreach (var point in layout.bossPoints)
        {
            report.Require(HasRoom(point, boss.playerSpawnDistance), "a boss's minions have too little room");
            // Their centre lies beyond the ring's inner size, so a group no wider than that cannot reach back to the boss.
            report.Require(boss.enemyClusterRange.max <= boss.playerSpawnDistance.min, "a minion could take the boss's position");
        }
    }

    private int Reach(Int2 start)
    {
        var (seen, waiting) = (new HashSet<Int2> { start }, new Queue<Int2>([start]));
        while (waiting.TryDequeue(out var cell))
            foreach (var next in ArenaLayout.Beside(cell).Where(next => layout.IsWalkable(next) && seen.Add(next)))
                waiting.Enqueue(next);
        return seen.Count;
    }
}
