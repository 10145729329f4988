/*
 * Keeps the listeners for the player's presses, one delegate for each event, and raises them once
 * a frame. Listeners join through the AddEventTo methods or through the reference that EventOf
 * returns, and stay until they are removed or ClearAllInputEvents runs. Update calls
 * FireActionEvents last, after a change of device has been settled, so that isMouseKeyboard is
 * already right when the shifted actions are chosen.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class VQKInput
{
    /// <summary>
    /// An event without listeners is null, so whatever raises one must allow for that.
    /// </summary>
    public OnEvent? onPlayerAbilityButton01_Down;
    public OnEvent? onPlayerAbilityButton02_Down;
    public OnEvent? onPlayerAbilityButton03_Down;
    public OnEvent? onPlayerMovementButton_Down;
    public OnEvent? onPlayerEndTurnButton_Down;
    public OnEvent? onPlayerDelayTurnButton_Down;
    public OnEvent? onPlayerCameraFocus_Down;
    public OnEvent? onPlayerUIOption01_Down;
    public OnEvent? onPlayerUIOption02_Down;
    public OnEvent? onPlayerUIConfirm_Down;
    public OnEvent? onUIDpadUp_Down;
    public OnEvent? onUIDpadRight_Down;
    public OnEvent? onUIDpadDown_Down;
    public OnEvent? onUIDpadLeft_Down;
    public OnEvent? onDismissTutorial_Down;

    public void AddEventToPlayerAbilityButton01(OnEvent listener) => onPlayerAbilityButton01_Down += listener;

    public void AddEventToPlayerAbilityButton02(OnEvent listener) => onPlayerAbilityButton02_Down += listener;

    public void AddEventToPlayerAbilityButton03(OnEvent listener) => onPlayerAbilityButton03_Down += listener;

    public void AddEventToPlayerEndTurnButton(OnEvent listener) => onPlayerEndTurnButton_Down += listener;

    public void AddEventToPlayerMovementButton(OnEvent listener) => onPlayerMovementButton_Down += listener;

    public void AddEventToPlayerCameraFocus(OnEvent listener) => onPlayerCameraFocus_Down += listener;

    /// <summary>
    /// Setting the fields to null drops the listeners of every event declared here, whoever added
    /// them. onGamepadTransition is not among them and keeps its own. A new event has to be added
    /// to these chains, or its listeners outlive the clearing.
    /// </summary>
    public void ClearAllInputEvents()
    {
        onPlayerAbilityButton01_Down = onPlayerAbilityButton02_Down = onPlayerAbilityButton03_Down = null;
        onPlayerMovementButton_Down = onPlayerEndTurnButton_Down = onPlayerDelayTurnButton_Down = onPlayerCameraFocus_Down = null;
        onPlayerUIOption01_Down = onPlayerUIOption02_Down = onPlayerUIConfirm_Down = null;
        onUIDpadUp_Down = onUIDpadRight_Down = onUIDpadDown_Down = onUIDpadLeft_Down = null;
        onDismissTutorial_Down = null;
    }

    /// <summary>The event that a gamepad shortcut listens to.</summary>
    public ref OnEvent? EventOf(eKeybindType keybind)
    {
        // The result is a reference to the field itself, so a += or -= on it changes the event. A
        // plain return value would only change the caller's copy.
        switch (keybind)
        {
            case eKeybindType.ePlayerAbility01: return ref onPlayerAbilityButton01_Down;
            case eKeybindType.ePlayerAbility02: return ref onPlayerAbilityButton02_Down;
            case eKeybindType.ePlayerAbility03: return ref onPlayerAbilityButton03_Down;
            case eKeybindType.eLeftShoulder: return ref onPlayerUIOption01_Down;
            case eKeybindType.eRightShoulder: return ref onPlayerUIOption02_Down;
            case eKeybindType.eUIConfirm: return ref onPlayerUIConfirm_Down;
            case eKeybindType.eDpadUp: return ref onUIDpadUp_Down;
            case eKeybindType.eDpadRight: return ref onUIDpadRight_Down;
            case eKeybindType.eDpadDown: return ref onUIDpadDown_Down;
            case eKeybindType.eDpadLeft: return ref onUIDpadLeft_Down;
            case eKeybindType.eEndTurn: return ref onPlayerEndTurnButton_Down;
            case eKeybindType.eDismissTutorial: return ref onDismissTutorial_Down;
            // A keybind without a case above ends up at the delay-turn event, so a new one shares
            // that event until it gets a case.
            default: return ref onPlayerDelayTurnButton_Down;
        }
    }

    private void FireActionEvents()
    {
        // On a gamepad the inspect trigger doubles as a shift key.
        var isShifted = GetAction(InputActions.InspectClick);
        // Each delegate is read just before its own test. A listener that clears the events does
        // not stop the rest of the call in progress, but the lines below then find null.
        FireOnPress(InputActions.SelectAbility01, onPlayerAbilityButton01_Down);
        FireOnPress(InputActions.SelectAbility02, onPlayerAbilityButton02_Down);
        FireOnPress(InputActions.SelectAbility03, onPlayerAbilityButton03_Down);
        // With the trigger held, a pad's movement button delays the turn, while the same action
        // from the keyboard still means movement.
        FireOnPress(InputActions.SelectMovement,
            isShifted && !isMouseKeyboard ? onPlayerDelayTurnButton_Down : onPlayerMovementButton_Down);
        // Shift blocks the end of the turn on both kinds of device: null listeners turn the press
        // into nothing.
        FireOnPress(InputActions.EndTurn, isShifted ? null : onPlayerEndTurnButton_Down);
        FireOnPress(InputActions.FocusCameraClick, onPlayerCameraFocus_Down);
        FireOnPress(InputActions.UIOption01, onPlayerUIOption01_Down);
        FireOnPress(InputActions.UIOption02, onPlayerUIOption02_Down);
        // Confirm answers to the release of the button, unlike the other events here, which answer
        // to the press.
        if (controller.GetButtonUp(InputActions.UISubmit))
            onPlayerUIConfirm_Down?.Invoke();
        FireOnPress(InputActions.UISpecial01, onUIDpadUp_Down);
        FireOnPress(InputActions.UISpecial02, onUIDpadRight_Down);
        FireOnPress(InputActions.UISpecial03, onUIDpadDown_Down);
        FireOnPress(InputActions.UISpecial04, onUIDpadLeft_Down);
        FireOnPress(InputActions.DismissTutorial, onDismissTutorial_Down);
    }

    private void FireOnPress(string action, OnEvent? listeners)
    {
        if (GetActionDown(action))
            listeners?.Invoke();
    }
}
