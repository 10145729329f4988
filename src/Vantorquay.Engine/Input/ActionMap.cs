namespace Vantorquay.Engine.Input;

/// <summary>Turns the state of the devices into named actions once a frame, and steers the widgets with four of them.</summary>
public sealed class ActionMap : Component, ISingleton, IUpdatesEarly
{
    public const string Submit = "UISubmit";
    public const string Cancel = "UICancel";
    public const string NavigateHorizontal = "UIHorizontal";
    public const string NavigateVertical = "UIVertical";

    /// <summary>How far a stick may rest from its centre without counting.</summary>
    public float deadZone;

    /// <summary>A wheel notch is over at once, so it is held this long for whatever reads it as an axis.</summary>
    public float wheelHoldTime;

    readonly Dictionary<string, ActionState> states = [];
    (string? action, AxisRange range, bool isNew) onScreen;
    float wheelValue;
    float wheelTimeLeft;

    public ActionMap() => remapper = new KeyRemapper(bindings);

    public int updateOrder => 0;
    public KeyBindings bindings { get; } = new();
    public KeyRemapper remapper { get; }

    /// <summary>The device that the player used in this frame, if any.</summary>
    public Device? activeDevice { get; private set; }

    InputDevices devices => sceneObject.world.input;

    public bool GetButton(string action) => states[action].isHeld;

    public bool GetButtonDown(string action) => states[action].wentDown;

    public bool GetButtonUp(string action) => states[action].wentUp;

    public float GetAxis(string action) => states[action].axis;

    /// <summary>The control to name for an action: its key (or else its mouse button), or its control on the pad.</summary>
    public Control ControlOf(string action, AxisRange range = AxisRange.Positive, bool onPad = false)
    {
        var def = states[action].def;
        return !onPad && bindings.KeyOf(def, range) is not Control.None and var key
            ? key
            : def.FixedControls(range).FirstOrDefault(control => control.device == Device.Pad == onPad);
    }

    /// <summary>Holds an action down from the next frame on, for a button on a touch screen.</summary>
    public void HoldOnScreen(string action, AxisRange range) => onScreen = (action, range, true);

    public void ReleaseOnScreen() => onScreen = default;

    protected override void OnCreate()
    {
        foreach (var def in Content.All<InputActionDef>())
            states[def.id] = new ActionState(def);
        bindings.Load();
    }

    protected override void Update()
    {
        remapper.Listen(devices);
        activeDevice = devices.pressed is [.., var last] ? last.device
            : devices.pointerDelta != Vector2.Zero || devices.wheel != 0 ? Device.Mouse
            : null;
        HoldWheel();
        foreach (var state in states.Values)
            Sample(state);
        onScreen.isNew = false;

        var ui = sceneObject.world.State<UiControls>();
        ui.navigate = new Vector2(GetAxis(NavigateHorizontal), GetAxis(NavigateVertical));
        ui.submit = GetButtonDown(Submit);
        ui.cancel = GetButtonDown(Cancel);
    }

    void HoldWheel()
    {
        if (devices.wheel != 0)
            (wheelValue, wheelTimeLeft) = (MathF.Sign(devices.wheel), wheelHoldTime);
        else if ((wheelTimeLeft -= Clock.deltaTime) <= 0)
            wheelValue = 0;
    }

    void Sample(ActionState state)
    {
        var def = state.def;
        var wasHeld = state.isHeld;
        (state.isHeld, state.wentDown, state.axis) = (false, false, 0);
        if (!def.isUi || !remapper.isListening)
        {
            var pull = Read(state, AxisRange.Positive) - Read(state, AxisRange.Negative);
            state.axis = Math.Clamp(pull + (def.wheel ? wheelValue : 0), -1, 1);
        }
        state.wentUp = wasHeld && !state.isHeld && !devices.wereDropped;
    }

    float Read(ActionState state, AxisRange range)
    {
        if (onScreen.action == state.def.id && onScreen.range == range)
        {
            (state.isHeld, state.wentDown) = (true, onScreen.isNew);
            return 1;
        }
        var strongest = Read(state, bindings.KeyOf(state.def, range));
        foreach (var control in state.def.FixedControls(range))
            strongest = MathF.Max(strongest, Read(state, control));
        return strongest;
    }

    float Read(ActionState state, Control control)
    {
        if (control == Control.None)
            return 0;
        state.isHeld |= devices.IsHeld(control);
        state.wentDown |= devices.WasPressed(control);
        return Maths.InverseLerp(deadZone, 1, devices.Value(control));
    }

    sealed class ActionState(InputActionDef def)
    {
        public readonly InputActionDef def = def;
        public bool isHeld;
        public bool wentDown;
        public bool wentUp;
        public float axis;
    }
}
