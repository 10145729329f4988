/*
 * Draws the surroundings of the stage, sized from the map's width and depth. AddTheatre fills one
 * mesh each for table, apron and rim, walking the same edge tiles as the walls do, then hangs the
 * curtains at the back.
 */
namespace Vantorquay.Game.Battlefield;

// What stays the same from set to set: the card table, the stage's velvet apron, its footlights and curtains.
public sealed partial class ArenaBuilder
{
    private const float StageHeight = 1.1f;
    private const float RimWidth = 0.5f;
    private const float BaizeTile = 2;
    private const int BaizeTiles = 24;
    private const float CurtainHeight = 3.6f;
    private const float FootlightHeight = 0.62f;

    private void AddTheatre()
    {
        var table = root.Add(new MeshRenderer { sortingOrder = SortingOrders.backdrop, dissolves = true }).faces;
        for (var i = 0; i < BaizeTiles * BaizeTiles; i++)
        {
            // Integer division gives the row. Centred on the origin, 24 tiles of 2 have their
            // middles at -23 to 23.
            var place = (new Vector2(i % BaizeTiles, i / BaizeTiles) - new Vector2((BaizeTiles - 1) / 2f)) * BaizeTile;
            // What lies wholly under the stage would be painted only to be painted over.
            if (MathF.Abs(place.X) + BaizeTile > layout.width / 2f || MathF.Abs(place.Y) + BaizeTile > layout.depth / 2f)
                table.Add(Flat(theatre.baize, new(place.X, -StageHeight, place.Y), BaizeTile) with { glows = true });
        }

        var (apron, rim) = (AddMesh(SortingOrders.backdrop + 1), AddMesh(SortingOrders.floor + 2));
        foreach (var (foot, outwards, fromMiddle) in edges)
        {
            // Stretched to meet at the corners.
            var along = Vector3.Cross(Vector3.UnitY, outwards);
            // On a side of 20 tiles this is 1.05, so the strips span 21, a rim's width past each
            // end. Their middles spread by the same factor, 9.5 to 9.975, or they would overlap.
            var stretch = 1 + 2 * RimWidth / (outwards.X == 0 ? layout.width : layout.depth);
            var middle = foot + along * Vector3.Dot(foot, along) * (stretch - 1);
            rim.Add(new(theatre.rim, middle - along * stretch / 2, along * stretch, outwards * RimWidth));
            // The apron rises from here to the rim at height 0. Its direction is negated because
            // it is seen from outside, the walls from inside.
            var hem = middle + outwards * RimWidth - Vector3.UnitY * StageHeight;
            apron.Add(Upright(theatre.apron, hem, -outwards, stretch, StageHeight) with { bottomTint = theatre.shade });
            if (outwards.Z < 0 && fromMiddle % 2 == 1)
                AddFootlight(foot + outwards * RimWidth * 0.8f);
        }
        AddCurtain(-1);
        AddCurtain(1);
    }

    private void AddFootlight(Vector3 position)
    {
        AddCutOut(Place("Footlight", position), theatre.footlight, FootlightHeight, lit: false).AddMeshPair();
        AddLamp(theatre.footlightGlow, position);
    }

    /// <summary>
    /// Set in by half its width of 1.4, so its outer side is flush with the stage's. A negative
    /// share width mirrors the right one.
    /// </summary>
    private void AddCurtain(int side) => AddMesh(SortingOrders.walls + 3).Add(
        Upright(theatre.curtain, new(side * (layout.width / 2f - 0.7f), 0, layout.depth / 2f), Vector3.UnitZ, 1.4f, CurtainHeight) with
        {
            share = side < 0 ? new(0, 0, 1, 1) : new(1, 0, -1, 1),
        });
}
