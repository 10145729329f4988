namespace Vantorquay.Game.Shell;

/// <summary>An area of a screen that chooses where the gamepad's selection starts. The area focused last wins.</summary>
public class ControllerUIFocus : Component
{
    public Selectable? initialFocus;
    public ScrollView? scrollBarToHandle;

    /// <summary>Focus once, on starting, instead of whenever the area is shown.</summary>
    public bool focusOnStart;

    /// <summary>Focus only when asked to.</summary>
    public bool onlyManual;

    /// <summary>Select the target for the keyboard too, even before an arrow key is pressed, so that Enter answers at once.</summary>
    public bool keyboardDefault;

    private bool active;
    private bool isAttached;
    private bool waitForGamepad;

    public virtual Selectable? GetFocusTarget() => initialFocus;

    /// <summary>Whether this area has ever taken the gamepad's selection.</summary>
    public bool HasActiveFocus() => active;

    public void FocusControllerUI()
    {
        if (VQKInput.instance is not { } input || !sceneObject.activeInHierarchy)
            return;
        var events = UiEvents.Ensure();
        if (input.isMouseKeyboard)
        {
            // The area takes the selection once the pad is picked up. A player who steers by the arrow keys is carried
            // along at once; a selection that the pad left behind stays where it is.
            FollowMode(true);
            if ((events.selected is not null && input.isKeyboardLast) || keyboardDefault)
                events.Select(GetFocusTarget());
            return;
        }

        events.Select(null);
        events.Select(GetFocusTarget());
        if (!isAttached && MasterControllerUI.instance is { } master)
        {
            master.onRefreshSelected += FocusControllerUI;
            isAttached = true;
            KeybindedButton.TriggerGlobalCD();
        }
        active = true;
    }

    /// <summary>Gives the selection back to the other areas, and stops following the input mode.</summary>
    public void CleanUpControllerFocus()
    {
        Detach();
        MasterControllerUI.ForceControllerRefresh();
        FollowMode(false);
    }

    public void ReFocusOnGamepadUpdate(bool gamepad)
    {
        if (gamepad)
            FocusControllerUI();
        else
            CleanUpControllerFocus();
    }

    protected override void OnStart()
    {
        if (focusOnStart)
            FocusControllerUI();
    }

    protected override void OnEnable()
    {
        if (!onlyManual && !focusOnStart)
            FocusControllerUI();
    }

    protected override void Update()
    {
        if (scrollBarToHandle is not { } list || !active)
            return;
        var push = list.vertical ? -VQKInput.instance.uiScrollVert : VQKInput.instance.uiScrollHorz;
        if (push != 0)
            list.value += push * Clock.deltaTime;
    }

    protected override void OnDisable() => CleanUpControllerFocus();

    private void Detach()
    {
        MasterControllerUI.instance?.onRefreshSelected -= FocusControllerUI;
        isAttached = false;
    }

    private void FollowMode(bool follow)
    {
        if (waitForGamepad == follow)
            return;
        waitForGamepad = follow;
        if (follow)
        {
            VQKInput.instance.onGamepadTransition += ReFocusOnGamepadUpdate;
            UiEvents.Ensure().steppedWithoutSelection += OfferTarget;
        }
        else
        {
            VQKInput.instance?.onGamepadTransition -= ReFocusOnGamepadUpdate;
            UiEvents.instance?.steppedWithoutSelection -= OfferTarget;
        }
    }

    private void OfferTarget()
    {
        if (GetFocusTarget() is { isUsable: true } target && UiEvents.instance.IsReachable(target))
            target.Select();
    }
}
