namespace Vantorquay.Game.Presentation;

/// <summary>Turns its object with the camera, so that what is attached to a figure stays on its picture.</summary>
public sealed class FaceCamera : Component
{
    public void FaceTheCamera(Quaternion view) => sceneObject.rotation = view;

    protected override void OnCreate() => FaceCameraManager.instance?.AddFaceCamera(this);

    protected override void OnDestroy() => FaceCameraManager.instance?.RemoveFaceCamera(this);
}
