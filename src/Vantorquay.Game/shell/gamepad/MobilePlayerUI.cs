/*
 * Shows the prompts and buttons that suit the step of a turn. AttachToUI links the controls to the
 * ability bar, SetState then picks what is visible, and the two text methods fill the labels. The
 * camera lock works apart from these states and changes the flag in VQKInput.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The touch controls of a player's turn. With a mouse only the camera lock shows.</summary>
public sealed partial class MobilePlayerUI : Component, ISingleton
{
    private Label targetText;
    private Label moveText;
    private Widget confirmDisplay;
    private Widget advancedTargettingButton;
    private Widget cameraButtons;
    private Widget cameraLockedIcon;

    public enum eState { eNone, eMovement, eSelectTarget, eConfirm }

    /// <summary>
    /// Does nothing unless both instances exist, so it has to run after both are created.
    /// </summary>
    public static void AttachToUI()
    {
        if (MobilePlayerUI.instance is not { } controls || PlayerAbilityUI.instance is not { } abilityBar)
            return;
        abilityBar.mobileUI = controls;
        controls.HideUI(false);
        controls.EnableCameraButtons(true);
    }

    /// <summary>
    /// Choosing a target with currMove 2 shows the target text and the special button but not
    /// confirm; eConfirm with 0 shows confirm alone.
    /// </summary>
    public void SetState(eState state, int currMove)
    {
        moveText.SetActive(state == eState.eMovement);
        targetText.SetActive(state == eState.eSelectTarget);
        confirmDisplay.SetActive(state is eState.eMovement or eState.eConfirm);

        // Only aiming decides whether the button shows; a walk leaves it as it stands.
        if (state is eState.eSelectTarget or eState.eConfirm)
            advancedTargettingButton.SetActive(currMove > 0);
        else if (state == eState.eNone)
            advancedTargettingButton.SetActive(false);
    }

    public void UpdateTargetText(string text) => targetText.text = text;

    public void UpdateMoveText(string text) => moveText.text = text;

    public void HidePlayerInputs() => SetState(eState.eNone, 0);

    public void EnableCameraButtons(bool val) => cameraButtons.SetActive(val);

    public void HideUI(bool hide) => sceneObject.SetActive(!hide);

    public void ToggleCameraMovement()
    {
        if (VQKInput.instance is not { } input)
            return;
        input.DisableCameraMovement(!input.disableCameraMovement);
        cameraLockedIcon.SetActive(input.disableCameraMovement);
        // Only locking raises the focus event; unlocking leaves the camera where it is.
        if (input.disableCameraMovement)
            input.onPlayerCameraFocus_Down?.Invoke();
    }
}
