namespace Vantorquay.Engine.Stage;

/// <summary>The perspective view of the stage. Screen points are window pixels from the bottom left, like the pointer's.</summary>
public sealed class Camera : Component, ISingleton, IDrawLayer
{
    const float NearPlane = 0.5f;
    const float FarPlane = 200;

    readonly StageFrame frame = new();

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float fieldOfView = 30;

    /// <summary>Raised before each picture, for work that only the eye needs; a game without a window never pays for it.</summary>
    public event Action? drawing;

    public static Camera? main => Camera.instance;

    public int drawOrder => int.MinValue;

    Vector2 halfScreen => sceneObject.world.screenSize / 2;

    /// <summary>The pixels that one unit covers at a depth of one.</summary>
    float focalLength => halfScreen.Y / MathF.Tan(fieldOfView * Maths.DegToRad / 2);

    /// <summary>The screen point of a place, with its depth as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point - sceneObject.position, Quaternion.Conjugate(sceneObject.rotation));
        return new(halfScreen + new Vector2(seen.X, seen.Y) * focalLength / MathF.Max(seen.Z, NearPlane), seen.Z);
    }

    public Ray ScreenPointToRay(Vector2 point) => new(
        sceneObject.position,
        Vector3.Normalize(Vector3.Transform(new Vector3(point - halfScreen, focalLength), sceneObject.rotation)));

    public void Draw(DrawList list)
    {
        drawing?.Invoke();
        var view = Matrix4x4.CreateLookToLeftHanded(sceneObject.position, sceneObject.forward, sceneObject.up);
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            fieldOfView * Maths.DegToRad, list.screenSize.X / list.screenSize.Y, NearPlane, FarPlane);
        list.state = list.screenState with { toClip = view * lens };
        frame.Begin(list, sceneObject);
        list.clearColor = frame.lighting.fogColor;
        Scenery.current.Draw(frame);
        list.state = list.screenState;
    }
}
