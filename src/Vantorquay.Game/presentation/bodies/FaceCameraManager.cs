/*
 * Keeps the camera's last known rotation in view and hands it to each billboard, once when it
 * registers and again from LateUpdate when the camera's rotation differs.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Turns every <see cref="FaceCamera"/> whenever the camera has turned.</summary>
public sealed class FaceCameraManager : Component, ISingleton
{
    private readonly List<FaceCamera> faceCameras = [];
    private SceneObject cam;
    private Quaternion view;

    public void AddFaceCamera(FaceCamera face)
    {
        faceCameras.Add(face);
        // LateUpdate does nothing while the camera holds still, so a newcomer would otherwise face
        // the wrong way until the next turn.
        face.FaceTheCamera(view);
    }

    public void RemoveFaceCamera(FaceCamera face) => faceCameras.Remove(face);

    protected override void OnCreate()
    {
        cam = GamePlayCamera.instance.camTransform;
        view = cam.rotation;
    }

    protected override void LateUpdate()
    {
        if (cam.rotation == view)
            return;
        view = cam.rotation;
        foreach (var face in faceCameras)
            face.FaceTheCamera(view);
    }
}
