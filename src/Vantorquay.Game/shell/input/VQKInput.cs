namespace Vantorquay.Game.Shell;

/// <summary>The one place where the game reads its controls, and where it learns whether a gamepad is in use.</summary>
public sealed partial class VQKInput : Component, ISingleton, IUpdatesEarly
{
    public OnEventBool? onGamepadTransition;

    private ActionMap controller;

    public int updateOrder => 1;
    public bool isMouseKeyboard { get; private set; } = true;

    /// <summary>Whether the keys were the last device used, as when the player steers the screens by the arrow keys.</summary>
    public bool isKeyboardLast { get; private set; }

    public bool inspectClick => GetActionDown(InputActions.InspectClick);
    public bool scratchAction => GetAction(InputActions.InspectClick);
    public bool confirmClick => GetActionDown(InputActions.ConfirmClick);
    public bool specialTargetClick => GetActionDown(InputActions.SpecialTargettingClick);
    public bool settingsClick => GetActionDown(InputActions.OpenSettings);
    public bool skipClick => GetActionDown(InputActions.SkipClick);
    public bool softSkip => GetActionDown(InputActions.SoftSkip);
    public float uiScrollVert => controller.GetAxis(InputActions.UIScrollVert);
    public float uiScrollHorz => controller.GetAxis(InputActions.UIScrollHorz);

    /// <summary>Whether a gamepad is in use; false in a game without input.</summary>
    public static bool isGamepadMode => VQKInput.instance?.GetGamepadActive() ?? false;

    private InputDevices devices => sceneObject.world.input;

    /// <summary>Whether the mouse is over a widget. The gamepad's cursor never is.</summary>
    public static bool IsPointerOverUI() => !isGamepadMode && (UiEvents.instance?.isPointerOverUi ?? false);

    public bool GetAction(string action) => controller.GetButton(action);

    public bool GetActionDown(string action) => controller.GetButtonDown(action);

    public bool GetGamepadActive() => !isMouseKeyboard;

    /// <summary>A tooltip held at an anchor stands there, whichever device is in use.</summary>
    public bool UseTooltipAnchors() => true;

    /// <summary>The pointer in window pixels; with a gamepad, the middle of the window.</summary>
    public Vector3 GetCursorPosition() =>
        new(isMouseKeyboard ? devices.pointer : Vector2.Truncate(sceneObject.world.screenSize / 2), 0);

    /// <summary>What the player calls the key or mouse button of an action; empty when it has none.</summary>
    public string GetInputName(string actionName) => ControlNames.Of(controller.ControlOf(actionName));

    /// <summary>The same for the device in use, so that a hint names the button that is really in the player's hand.</summary>
    public string GetActiveInputName(string actionName) => ControlNames.Of(controller.ControlOf(actionName, onPad: !isMouseKeyboard));

    public void SetGamepadActive(bool gamepad)
    {
        isMouseKeyboard = !gamepad;
        sceneObject.world.State<UiControls>().padMode = gamepad;
        sceneObject.world.platform.ShowCursor(!gamepad);
        onGamepadTransition?.Invoke(gamepad);
    }

    protected override void OnCreate()
    {
        controller = sceneObject.Add(new ActionMap());
        devices.padConnectionChanged += SetGamepadActive;
    }

    protected override void Update()
    {
        if (controller.activeDevice is { } used)
            isKeyboardLast = used == Device.Keyboard;
        if (controller.activeDevice is { } device && (device == Device.Pad) == isMouseKeyboard)
        {
            SetGamepadActive(device == Device.Pad);

            // The press that wakes the pad must not land on a selection that the player has not seen yet.
            sceneObject.world.State<UiControls>().submit = false;
        }
        ReadCamera();
        FireActionEvents();
    }

    protected override void OnDestroy() => devices.padConnectionChanged -= SetGamepadActive;
}
