namespace Vantorquay.Game.RunMap;

/// <summary>
/// The older map, laid on the ground and seen through a camera. Nothing in the run leads here, and its controller is
/// never set up, so it offers no tile until something does.
/// </summary>
public static class LegacyMapScene
{
    public const string Name = "LegacyMap";
    const float Pitch = 58;

    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Legacy map scene");
        RunSingletons.Ensure(eScenes.eMap);
        ShellUi.Build(canvas);
        var rig = new SceneObject("Map camera");
        rig.Add(new MapCamera());
        new SceneObject("Lens", rig) { localRotation = Maths.Euler(Pitch, 0, 0) }.Add(new Camera());
        var map = new SceneObject("Legacy map");
        map.Add(new MapGenerator());
        map.Add(new MapController());
    }
}
