namespace Vantorquay.Game.RunMap;

/// <summary>
/// The older map, laid on the ground and seen through a camera. Nothing in the run leads here, and its controller is
/// never set up, so it offers no tile until something does.
/// </summary>
public static class LegacyMapScene
{
    public const string Name = "LegacyMap";
    // Nearly straight down, so that the tile under the camera stays in sight with the rows ahead above it.
    const float Pitch = 78;

    // The rows grow leftwards from the generator, so it stands right of the middle to centre them.
    static readonly Vector3 mapPlace = new(2.1f, 0, 0);
    static readonly Vector3 tableMiddle = new(0, -0.05f, 12);
    const float TableLength = 44;

    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Legacy map scene");
        RunSingletons.Ensure(eScenes.eMap);
        ShellUi.Build(canvas);
        var rig = new SceneObject("Map camera");
        rig.Add(new MapCamera());
        new SceneObject("Lens", rig) { localRotation = Maths.Euler(Pitch, 0, 0) }.Add(new Camera());
        new SceneObject("Table") { localPosition = tableMiddle }
            .Add(new SpriteRenderer { sprite = Content.Sprite("map/table"), facing = Facing.Ground, height = TableLength, sortingOrder = -2 });
        var map = new SceneObject("Legacy map") { localPosition = mapPlace };
        map.Add(new MapGenerator());
        map.Add(new MapController());
    }
}
