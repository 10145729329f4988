/*
 * Lays the arena's ground from the layout's cells: sunken pits, flat floor tiles, an optional
 * emblem and scattered litter. AddFloor leads and calls AddPits first; both pick tiles through
 * FloorAt, so a pit's banks match the floor beside them. Flat and Upright turn positions into
 * faces, which go into the lists that AddMesh returns.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class ArenaBuilder
{
    private const float PitDepth = 0.42f;
    private const int PitLightSpacing = 3;

    /// <summary>
    /// The order must match that of ArenaLayout.Beside, because AddPits zips the two; a mismatch
    /// would put banks on the wrong edges.
    /// </summary>
    private static readonly Vector3[] compass = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    /// <summary>A face that lies flat, given by its middle.</summary>
    private static Face Flat(Sprite sprite, Vector3 middle, float size = 1) =>
        new(sprite, middle - new Vector3(size, 0, size) / 2, Vector3.UnitX * size, Vector3.UnitZ * size);

    /// <summary>An upright face, seen by looking along <paramref name="view"/>, given by the middle of its foot.</summary>
    private static Face Upright(Sprite sprite, Vector3 foot, Vector3 view, float width, float height)
    {
        // Looking along +Z this is +X, so the face starts half a width to the left of its foot and
        // runs right.
        var across = Vector3.Cross(Vector3.UnitY, view) * width;
        return new(sprite, foot - across / 2, across, Vector3.UnitY * height);
    }

    /// <summary>
    /// Returns the renderer's own face list, so whatever is added to it later belongs to that mesh.
    /// </summary>
    private List<Face> AddMesh(int order) => root.Add(new MeshRenderer { sortingOrder = order }).faces;

    private void AddFloor()
    {
        AddPits();
        // One sorting order above the pits' mesh, and a separate mesh because a renderer has a
        // single order.
        var floor = AddMesh(SortingOrders.floor + 1);
        foreach (var cell in layout.cells.Where(cell => layout[cell] != ArenaLayout.Pit))
            floor.Add(Flat(FloorAt(cell), layout.PositionOf(cell)).Tinted(theatre.floorTint));
        if (set.emblem is { } emblem)
            floor.Add(Flat(emblem, Vector3.Zero, set.emblemSize).Tinted(set.emblemColor));

        var litter = new SceneObject("Litter", root).Add(new WallDecalHandler { fillAmount = theatre.floorDecalShare }).sceneObject;
        foreach (var cell in layout.cells.Where(cell => layout[cell] == ArenaLayout.Floor))
            new SceneObject("Decal", litter) { position = layout.PositionOf(cell) }.Add(new SpriteRenderer
            {
                sprite = Rng.looks.Pick(set.floorDecals),
                angle = Rng.looks.Range(0f, 360f),
                sortingOrder = SortingOrders.decals,
            }.Tuned("litter"));
    }

    // A spawn point or a prop has no floor sign of its own, so it takes the rug when the rug runs on either side of it.
    private Sprite FloorAt(Int2 cell)
    {
        // Any two accent neighbours will do, so a corner of the rug counts as well as a straight
        // run.
        var onRug = layout[cell] != ArenaLayout.Floor
            && ArenaLayout.Beside(cell).Count(next => layout[next] == ArenaLayout.Accent) >= 2;
        // Tiles alternate along diagonals: with two floors, cell (1, 2) takes index 1. Abs keeps
        // the index valid for negative cells, and set.floors must not be empty.
        return onRug || layout[cell] == ArenaLayout.Accent ? set.accent : set.floors[Math.Abs(cell.x + cell.y) % set.floors.Length];
    }

    private void AddPits()
    {
        var (pits, lit) = (AddMesh(SortingOrders.floor), new List<Int2>());
        foreach (var cell in layout.cells.Where(cell => layout[cell] == ArenaLayout.Pit))
        {
            var bed = layout.PositionOf(cell) - Vector3.UnitY * PitDepth;
            pits.Add(Flat(set.pit, bed) with { glows = set.pitGlows });
            // A bank rises only where the neighbour is not a pit, so joined pits form one open
            // hollow. It stands on the cell's edge, half a tile out, and faces inwards.
            foreach (var (side, next) in compass.Zip(ArenaLayout.Beside(cell)).Where(pair => layout[pair.Second] != ArenaLayout.Pit))
                pits.Add(Upright(FloorAt(next), bed + side / 2, side, 1, PitDepth).Tinted(theatre.bankTint));

            // The first pit cell always passes, as the list is empty. After that a cell at
            // distance 2 from a lamp stays dark and one at 3 gets its own, so the order of the
            // cells decides where lamps fall.
            if (set.pitLight is { } glow && lit.TrueForAll(other => ArenaLayout.Distance(cell, other) >= PitLightSpacing))
            {
                lit.Add(cell);
                AddLamp(glow, layout.PositionOf(cell));
            }
        }
    }
}
