namespace Vantorquay.Game.Presentation;

// Where the camera itself hangs, given the rig's place and the zoom.
public sealed partial class GamePlayCamera
{
    private const float defaultZoom = 0.5f;
    private const float NoRememberedZoom = -1;

    /// <summary>Degrees below the horizon.</summary>
    public float viewAngle;

    /// <summary>The camera's distance at zoom 0.</summary>
    public float startHeight;

    /// <summary>The camera's distance at zoom 1.</summary>
    public float endHeight;

    public float zoomSpeed;

    /// <summary>By zoom: how much of the way from the arena's middle to the rig the view goes, to keep the arena on screen.</summary>
    public Curve followByZoom;

    /// <summary>How far right of and beyond that the view aims, to bring the arena out from under the HUD.</summary>
    public Vector2 hudAllowance;

    /// <summary>How far inside the board's edge a free view may aim, so that up close the board still fills most of it.</summary>
    public float boardInset;

    /// <summary>How quickly the view catches up with the rig and the zoom.</summary>
    public float settleRate;

    private Vector3 focus;
    private float distance;

    public float currentZoom { get; private set; }

    /// <summary>The camera's mount, which does not shake.</summary>
    public SceneObject camTransform { get; private set; }

    /// <summary>The direction in the world that points up the screen, along which figures stand.</summary>
    public static Vector3 screenUp => GamePlayCamera.instance?.camTransform.up ?? Vector3.UnitY;

    // A pad points with the middle of the screen, which must therefore be exactly where the rig is.
    private float followShare => VQKInput.isGamepadMode ? 1 : followByZoom.Evaluate(currentZoom);

    public static GamePlayCamera Build() => new SceneObject("Camera rig").Add(new GamePlayCamera());

    protected override void OnCreate()
    {
        camTransform = new SceneObject("Mount", sceneObject) { localRotation = Maths.Euler(viewAngle, 0, 0) };
        var lens = new SceneObject("Camera", camTransform);
        lens.Add(new Camera());
        lens.Add(new CameraShake());

        currentZoom = PartyInfoHolder.instance?.GetCameraZoom() is { } zoom and not NoRememberedZoom ? zoom : defaultZoom;
        PlaceCamera(1);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PartyInfoHolder.instance?.SetCameraZoom(currentZoom);
    }

    private void PlaceCamera(float catchUp)
    {
        var shift = VQKInput.isGamepadMode ? Vector3.Zero : new Vector3(hudAllowance.X, 0, hudAllowance.Y);
        var aim = sceneObject.position * followShare + Vector3.Transform(shift, sceneObject.rotation);
        focus = Vector3.Lerp(focus, aim, catchUp);
        distance = Maths.Lerp(distance, Maths.Lerp(startHeight, endHeight, currentZoom), catchUp);
        camTransform.position = focus - camTransform.forward * distance;
    }
}
