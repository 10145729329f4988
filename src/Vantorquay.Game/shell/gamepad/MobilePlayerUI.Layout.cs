/*
 * Builds the touch controls as a column in the bottom right corner: the turn buttons, then a row
 * for the camera. Build fills the widget fields first and only then hides the turn inputs and the
 * camera row, because both hiding calls use those fields. The row stays hidden until AttachToUI
 * shows it.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class MobilePlayerUI
{
    public static MobilePlayerUI Build(Widget parent)
    {
        var root = Theme.Column(parent, 10, Anchor.BottomRight).Named("Touch controls").At(Anchor.BottomRight, -14, 14);
        var controls = root.Add(new MobilePlayerUI());
        controls.BuildTurnButtons(TouchOnly(Theme.Column(root, 8, Anchor.Right)));
        controls.BuildCameraButtons(Theme.Row(root));
        controls.HidePlayerInputs();
        controls.EnableCameraButtons(false);
        return controls;
    }

    /// <summary>
    /// The toggle goes on the widget given. For the turn buttons that is their column, so SetState,
    /// which switches only the children, cannot bring them up on a machine without touch.
    /// </summary>
    private static Widget TouchOnly(Widget widget) => widget.Add(new PlatformToggle { pc = false }).widget;

    /// <summary>
    /// Holds the action from pointer down to pointer up, as a key would, and keeps the button out
    /// of navigation.
    /// </summary>
    private static Button Holds(Button button, string action, AxisRange range = AxisRange.Positive)
    {
        button.navigable = false;
        button.onPointerDown = () => ActionMap.instance?.HoldOnScreen(action, range);
        button.onPointerUp = () => ActionMap.instance?.ReleaseOnScreen();
        return button;
    }

    private void BuildTurnButtons(Widget column)
    {
        targetText = Theme.Outlined(column).Wide(200);
        moveText = Theme.Outlined(column).Wide(200);
        advancedTargettingButton = Holds(Theme.Button(column, "VQK_ACTION_SPECIAL_TARGET"), InputActions.SpecialTargettingClick);
        confirmDisplay = Holds(Theme.PrimaryButton(column, MessagePopupUI.ConfirmKey), InputActions.ConfirmClick).Named("TouchConfirm");
    }

    private void BuildCameraButtons(Widget row)
    {
        cameraButtons = row;
        foreach (var range in Enum.GetValues<AxisRange>())
        {
            var rotate = Holds(Theme.IconButton(row, "shell/rotate", tint: Theme.look.paper), InputActions.RotateCamera, range);
            // One picture serves both directions: the positive range mirrors it with a scale of
            // -1.
            TouchOnly(rotate).localScale.X = range == AxisRange.Positive ? -1 : 1;
        }

        var toggle = Theme.IconButton(row, "shell/camera", ToggleCameraMovement, tint: Theme.look.paper).Named("CameraLock");
        toggle.navigable = false;
        TooltipDisplay.On(toggle, "VQK_CAMERA_LOCK", "VQK_CAMERA_LOCK_DESC");
        cameraLockedIcon = Theme.Icon(toggle.content, "icons/lock", 24, Theme.look.gold).At(Anchor.TopRight, 6, 8);
        // With no input instance the lock shows, which matches the initial value of
        // disableCameraMovement.
        cameraLockedIcon.SetActive(VQKInput.instance?.disableCameraMovement ?? true);
    }
}
