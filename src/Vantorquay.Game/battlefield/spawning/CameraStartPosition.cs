namespace Vantorquay.Game.Battlefield;

/// <summary>Marks where the camera looks when the arena opens.</summary>
public sealed class CameraStartPosition : Component
{
    protected override void OnStart()
    {
        if (SpawnManager.instance is { cameraStartPosition: null } manager) manager.SetCameraPosition(sceneObject);
    }
}
