namespace Vantorquay.Game.Presentation;

/// <summary>The rig that the fight is seen from. It stands on the floor; the game steers it, and the player may take over.</summary>
public sealed partial class GamePlayCamera : PausableBehavior, ISingleton
{
    public Curve transitionCurve;
    public float transitionSpeed;
    public float requiredDistanceForTransition;
    public float rotateSpeed;
    public float MoveSpeed;

    /// <summary>World units for each pixel dragged in a window 720 pixels high.</summary>
    public float panDampener;

    private const float PanWindowHeight = 720;

    private SceneObject? followTarget;
    private bool lockedFollowState = true;
    private Vector3? panPosition;
    private float heading;

    public enum eCameraState { invalid, freeCam, transition, follow }

    /// <summary>Free from the start: the game never takes the camera from a player who is moving it, so it might never wake.</summary>
    public eCameraState cameraState { get; private set; } = eCameraState.freeCam;

    private static VQKInput? input => VQKInput.instance;

    public static bool PlayerIsActivelyMovingCamera() => input?.GetAllCameraMovement() is { X: not 0 } or { Z: not 0 };

    public void SetCameraFollow(SceneObject target, bool lockFollow)
    {
        if (lockFollow || !PlayerIsActivelyMovingCamera())
            (followTarget, lockedFollowState, cameraState) = (target, lockFollow, eCameraState.follow);
    }

    public IEnumerator SetCameraTransitionAsync(Vector3 position)
    {
        if (Vector3.Distance(position, sceneObject.position) >= requiredDistanceForTransition && !PlayerIsActivelyMovingCamera())
            yield return Glide(position);
    }

    /// <summary>Glides to the place without the caller waiting, even from under the player's hand.</summary>
    public void SetCameraTransition(Vector3 position) => StartRoutine(Glide(position));

    /// <summary>The zoom has no stop at which the game holds the player back.</summary>
    public bool IsAtMaxZoom() => false;

    public void SetCameraPosition(Vector3 pos)
    {
        sceneObject.position = pos with { Y = 0 };
        PlaceCamera(1);
    }

    public void SetCameraFreeCam() => cameraState = eCameraState.freeCam;

    public void DisableCamera() => cameraState = eCameraState.invalid;

    protected override void LateUpdate()
    {
        if (isPaused)
            return;
        if (cameraState == eCameraState.follow)
            Follow();
        if (cameraState != eCameraState.invalid && input is { } player)
            Steer(player);
        if (cameraState == eCameraState.freeCam)
            sceneObject.position = KeptOverBoard(sceneObject.position);
        PlaceCamera(1 - MathF.Exp(-settleRate * Clock.deltaTime));
    }

    private IEnumerator Glide(Vector3 position)
    {
        cameraState = eCameraState.transition;
        yield return CodeAnimationController.instance.LerpTo(sceneObject, position, transitionSpeed, transitionCurve, maintainY: true);
        SetCameraFreeCam();
    }

    private void Follow()
    {
        if (followTarget is not { isDestroyed: false })
            return;
        if (lockedFollowState || !PlayerIsActivelyMovingCamera())
            sceneObject.position = followTarget.position with { Y = 0 };
        else
            SetCameraFreeCam();
    }

    private void Steer(VQKInput player)
    {
        heading += player.camRot * rotateSpeed * Clock.deltaTime;
        sceneObject.rotation = Maths.Euler(0, heading, 0);
        currentZoom = Maths.Clamp01(currentZoom + player.camZoom * zoomSpeed * Clock.deltaTime);

        var isFree = cameraState == eCameraState.freeCam;
        panPosition = isFree && player.camPan != Vector3.Zero ? panPosition ?? sceneObject.position : null;
        if (panPosition is { } grabbed)
            MoveFrom(grabbed, player.camPan * panDampener * PanWindowHeight / sceneObject.world.screenSize.Y);
        else if (isFree && player.camAxis != Vector3.Zero)
            MoveFrom(sceneObject.position, player.camAxis * MoveSpeed * Clock.deltaTime);
    }

    // The view goes only a share of the rig's way out from the arena's middle, and the share grows as the camera closes in.
    // A rig taken out past the board's edge while the camera stood far off would then swing the close view off the board,
    // so a free rig is held where its view stays over the board at the present zoom, short of its edge by boardInset.
    private Vector3 KeptOverBoard(Vector3 rig)
    {
        if (NavGrid.instance is not { } grid)
            return rig;
        // A pad points with the middle of the screen, which must reach the tiles along the edge.
        var inset = VQKInput.isGamepadMode ? 0 : boardInset;
        var board = new Vector3(grid.gridWorldSize.X, 0, grid.gridWorldSize.Y) / 2;
        var reach = Vector3.Max(board - new Vector3(inset, 0, inset), Vector3.Zero) / followShare;
        return Vector3.Clamp(rig, -reach, reach) with { Y = rig.Y };
    }

    private void MoveFrom(Vector3 start, Vector3 viewShift) => sceneObject.position =
        WorldBounds.instance.GetWorldClamped(start + Vector3.Transform(viewShift / followShare, sceneObject.rotation));
}
