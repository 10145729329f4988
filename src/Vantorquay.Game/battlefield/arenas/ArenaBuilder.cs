/*
 * Turns an arena's definition into scene objects under one root named after its id. Build is the
 * way in: it makes a short-lived builder and runs each step once, and what the steps add stays in
 * the scene. The steps share the root, the theatre and the map's layout, whose middle is the
 * origin.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Puts up an arena from its map: colliders and spawn points here, and what is seen in the other parts.</summary>
public sealed partial class ArenaBuilder
{
    /// <summary>Narrower than a tile, so that a line of sight may graze a corner.</summary>
    private const float ObstacleWidth = 0.9f;

    private readonly ArenaDef arena;
    private readonly SceneObject root;
    private readonly TheatreDef theatre = Content.One<TheatreDef>();

    private ArenaBuilder(ArenaDef arena, SceneObject root) => (this.arena, this.root) = (arena, root);

    /// <summary>
    /// The definition keeps its parsed layout, so reading this often does not parse the map again.
    /// </summary>
    private ArenaLayout layout => arena.layout;
    private StageSetDef set => arena.set;

    public static void Build(ArenaDef arena, SceneObject parent)
    {
        var builder = new ArenaBuilder(arena, new SceneObject(arena.id, parent));
        builder.AddMarkers();
        builder.AddColliders();
        builder.AddTheatre();
        builder.AddFloor();
        builder.AddWalls();
        builder.AddProps();
        builder.AddAir();
    }

    private SceneObject Place(string name, Vector3 position) => new(name, root) { position = position };

    private void AddMarkers()
    {
        // The margin counts twice because it is added on both sides.
        root.Add(new WorldBounds { worldExtents = layout.size + new Vector2(2 * theatre.cameraMargin) });
        Place("Camera start", new(arena.cameraStart.X, 0, arena.cameraStart.Y)).Add(new CameraStartPosition());
        foreach (var cell in layout.partyPoints)
            Place("Party point", layout.PositionOf(cell)).Add(new PlayerSpawnPoint());
        foreach (var cell in layout.bossPoints)
            Place("Boss position", layout.PositionOf(cell)).Add(new BossSpawnPosition());
    }

    private void AddColliders()
    {
        // Half a unit down, so that the top of the block, one unit thick, lies at height 0 where
        // everything stands.
        var block = Place("Level block", -Vector3.UnitY / 2);
        block.Add(new CentralLevelBlock(arena));
        block.Add(new BoxCollider { layer = Layers.Ground, size = new(layout.width, 1, layout.depth) });

        foreach (var cell in layout.cells)
        {
            if (layout[cell] == ArenaLayout.Pit)
                root.Add(new BoxCollider { layer = Layers.Boundary, tag = "OutOfBounds", center = layout.PositionOf(cell) });
            if (!BlocksSight(cell))
                continue;
            // Neighbours are boxed together, which leaves no slit between them to see through.
            Int2[] joined = [.. ArenaLayout.Beside(cell)[..2].Where(BlocksSight)];
            // Only the neighbours above and to the right are asked, so each pair is boxed once, by
            // its lower or left cell. A cell with neither is boxed with itself.
            foreach (var other in joined.DefaultIfEmpty(cell))
                AddObstacle(layout.PositionOf(cell), layout.PositionOf(other));
        }
    }

    /// <summary>
    /// A cell without scenery gives null and fails the pattern. Neighbours beyond the map read as a
    /// space, so the edge needs no check.
    /// </summary>
    private bool BlocksSight(Int2 cell) => arena.SceneryAt(cell) is { isHalfWall: false };

    /// <summary>
    /// Needs a "to" that is not below "from" on either axis, or the size would shrink. Two cells
    /// side by side give 1.9 by 1 by 0.9, one alone 0.9 by 1 by 0.9.
    /// </summary>
    private void AddObstacle(Vector3 from, Vector3 to) => root.Add(new BoxCollider
    {
        layer = Layers.Obstacle,
        center = (from + to + Vector3.UnitY) / 2,
        size = to - from + new Vector3(ObstacleWidth, 1, ObstacleWidth),
    });
}
