/*
 * Turns the devices' state into camera values: movement, drag pan, rotation and zoom. ReadCamera
 * refreshes them all and calls ReadPan last; the getters only return what the latest read stored.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class VQKInput
{
    // The stick that zooms also rotates, so it must be pushed well along its axis to zoom.
    private const float PadZoomThreshold = 0.75f;

    /// <summary>Dragging with the left button does not pan the camera.</summary>
    public bool disableCameraMovement = true;

    /// <summary>
    /// Where the left button went down; it stays put during a drag.
    /// </summary>
    private Vector2 lastPanPos;

    public Vector3 camAxis { get; private set; }
    public Vector3 camPan { get; private set; }
    public float camRot { get; private set; }
    public float camZoom { get; private set; }

    public Vector3 GetAllCameraMovement() => Maths.Direction(camAxis + camPan);

    public float GetCameraZoom() => camZoom;

    public float GetCameraRotate() => camRot;

    public void DisableCameraMovement(bool val) => disableCameraMovement = val;

    private void ReadCamera()
    {
        camAxis = new Vector3(controller.GetAxis(InputActions.MoveHorizontal), 0, controller.GetAxis(InputActions.MoveVertical));

        // A middle-button drag overrides the rotation axis, and only its direction counts: a
        // pointer delta of 5 gives -1.
        var dragTurn = devices.IsHeld(Control.MouseMiddle) ? -MathF.Sign(devices.pointerDelta.X) : 0;
        camRot = dragTurn != 0 ? dragTurn : controller.GetAxis(InputActions.RotateCamera);

        var zoom = controller.GetAxis(InputActions.ZoomCamera);
        var isWheelOverWidget = !GetAction(InputActions.ZoomCamera) && IsPointerOverUI();
        // A pad value of 0.8 zooms by 1, while 0.75 does nothing.
        var zooms = isMouseKeyboard ? !isWheelOverWidget : MathF.Abs(zoom) > PadZoomThreshold;
        camZoom = zooms ? MathF.Sign(zoom) : 0;

        ReadPan();
    }

    private void ReadPan()
    {
        if (devices.WasPressed(Control.MouseLeft))
            lastPanPos = devices.pointer;
        // camPan still holds the previous read here, so a pan under way carries on over a widget,
        // but none starts there.
        var mayPan = !disableCameraMovement && (camPan != Vector3.Zero || !IsPointerOverUI());
        // Measured from the press point, not the last frame: pressed at (100, 100) and now at
        // (130, 90) gives (-30, 10).
        var offset = mayPan && devices.IsHeld(Control.MouseLeft) ? lastPanPos - devices.pointer : Vector2.Zero;
        camPan = new Vector3(offset.X, 0, offset.Y);
    }
}
