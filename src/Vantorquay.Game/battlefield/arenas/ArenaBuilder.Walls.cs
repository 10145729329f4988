namespace Vantorquay.Game.Battlefield;

// Walls stand on all four sides but are painted only on the inside, so those nearest the camera never show.
public sealed partial class ArenaBuilder
{
    private const int WallHeight = 3;
    private const float PelmetHeight = 0.8f;
    private const float DecalSize = 1.15f;
    private const float DecalFoot = 1.05f;
    private const float LampSize = 0.85f;

    /// <summary>The board's edge by tiles: its foot, the way out, and its place from the side's middle.</summary>
    private IEnumerable<(Vector3 foot, Vector3 outwards, int fromMiddle)> edges =>
        from outwards in compass
        let length = outwards.X == 0 ? layout.width : layout.depth
        let reach = (outwards.X == 0 ? layout.depth : layout.width) / 2f
        from i in Enumerable.Range(0, length)
        let along = i - (length - 1) / 2f
        select (outwards * reach + Vector3.Cross(Vector3.UnitY, outwards) * along, outwards, (int)MathF.Abs(along));

    private void AddWalls()
    {
        var (panels, lamps) = (AddMesh(SortingOrders.walls), AddMesh(SortingOrders.walls + 2));
        var decals = new SceneObject("Wall decals", root);
        decals.Add(new WallDecalHandler { fillAmount = theatre.wallDecalShare });
        foreach (var (foot, outwards, fromMiddle) in edges)
        {
            AddPanel(panels, fromMiddle % 2 == 0 ? set.postWall : set.plainWall, foot, outwards);
            if (fromMiddle % 2 == 1)
            {
                new SceneObject("Decal", decals).Add(new MeshRenderer { sortingOrder = SortingOrders.walls + 1 }).faces
                    .Add(Upright(Rng.looks.Pick(set.wallDecals), foot + Vector3.UnitY * DecalFoot, outwards, DecalSize, DecalSize));
            }
            else if (fromMiddle % 4 == 2)
            {
                var bracket = foot + Vector3.UnitY * (set.wallLight.height - LampSize / 2);
                lamps.Add(Upright(set.wallLamp, bracket, outwards, LampSize, LampSize) with { glows = true });
                AddWallLight(foot, outwards);
            }
        }
    }

    // Cut into courses, since light is worked out at the corners of a face.
    private void AddPanel(List<Face> faces, Sprite sprite, Vector3 foot, Vector3 outwards)
    {
        for (var course = 0; course < WallHeight; course++)
            faces.Add(Upright(sprite, foot + Vector3.UnitY * course, outwards, 1, 1) with
            {
                share = new(0, 1 - (course + 1f) / WallHeight, 1, 1f / WallHeight),
                topTint = course == WallHeight - 1 ? theatre.shade : Color.white,
            });
        faces.Add(Upright(theatre.apron, foot + Vector3.UnitY * WallHeight, outwards, 1, PelmetHeight));
    }

    // The halo is a face on the wall rather than a sprite, so that it goes when the wall does.
    private void AddWallLight(Vector3 foot, Vector3 outwards)
    {
        var lamp = set.wallLight;
        AddLight(lamp, foot - outwards / 2 + Vector3.UnitY * lamp.height);
        var glow = lamp.color.WithAlpha(theatre.haloStrength);
        var face = Upright(theatre.halo, foot + Vector3.UnitY * (lamp.height - lamp.halo / 2), outwards, lamp.halo, lamp.halo);
        AddMesh(SortingOrders.walls + 1).Add(face.Tinted(glow) with { glows = true });
    }
}
