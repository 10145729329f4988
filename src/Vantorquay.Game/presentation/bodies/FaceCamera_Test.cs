namespace Vantorquay.Game.Presentation;

/// <summary>A debugging aid: put on a billboard, it says every frame that the billboard is still turning.</summary>
public sealed class FaceCamera_Test : Component
{
    protected override void OnStart() => World.current.State<Shared>().cam ??= Camera.main;

    protected override void Update() => Log.Error(sceneObject.name + " Is Facing the Camera Dumb");

    /// <summary>The camera that every such aid looks at.</summary>
    private sealed class Shared
    {
        public Camera? cam;
    }
}
