namespace Vantorquay.Engine.Input;

/// <summary>The state of keyboard, mouse and pad in this frame, built from events so that the shortest tap is seen.</summary>
public sealed class InputDevices
{
    const float PressPoint = 0.5f;

    readonly Queue<InputEvent> waiting = new();
    readonly float[] values = new float[Enum.GetValues<Control>().Length];
    readonly List<Control> pressedList = [];
    readonly List<Control> releasedList = [];

    /// <summary>In window pixels from the bottom left.</summary>
    public Vector2 pointer { get; private set; } = new(-1, -1);

    public Vector2 pointerDelta { get; private set; }
    public float wheel { get; private set; }
    public bool padConnected { get; private set; }

    /// <summary>
    /// Whether controls were let go of in this frame because the window lost focus or a pad went away. The player did not
    /// let go, so nothing reports a release: a click in progress is dropped rather than finished.
    /// </summary>
    public bool wereDropped { get; private set; }

    /// <summary>The controls that went down in this frame.</summary>
    public IReadOnlyList<Control> pressed => pressedList;

    /// <summary>Raised when a pad is plugged in (true) or out (false) while the game runs.</summary>
    public event Action<bool>? padConnectionChanged;

    public void Post(InputEvent inputEvent) => waiting.Enqueue(inputEvent);

    public float Value(Control control) => values[(int)control];

    public bool IsHeld(Control control) => Value(control) >= PressPoint;

    public bool WasPressed(Control control) => pressedList.Contains(control);

    public bool WasReleased(Control control) => releasedList.Contains(control);

    /// <summary>Hides a control's press from everything that reads input later.</summary>
    public void Swallow(Control control)
    {
        pressedList.Remove(control);
        values[(int)control] = 0;
    }

    internal void BeginFrame()
    {
        pressedList.Clear();
        releasedList.Clear();
        pointerDelta = Vector2.Zero;
        wheel = 0;
        wereDropped = false;
        while (waiting.TryPeek(out var next) && !BelongsToNextFrame(next))
            Apply(waiting.Dequeue());
    }

    // A control changes once a frame, and a click keeps the place where it happened.
    bool BelongsToNextFrame(InputEvent next) => next switch
    {
        ControlChanged change => WasPressed(change.control) || WasReleased(change.control),
        PointerMoved => pressedList.Exists(IsMouse) || releasedList.Exists(IsMouse),
        _ => false,
    };

    static bool IsMouse(Control control) => control.device == Device.Mouse;

    void Apply(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case ControlChanged change:
                Set(change.control, change.value);
                break;
            case PointerMoved move:
                pointerDelta += move.position - pointer;
                pointer = move.position;
                break;
            case WheelTurned turn:
                wheel += turn.notches;
                break;
            case PadChanged pad:
                padConnected = pad.connected;
                Drop(control => control.device == Device.Pad);
                if (!pad.atStart)
                    padConnectionChanged?.Invoke(pad.connected);
                break;
            case FocusLost:
                Drop(_ => true);
                break;
        }
    }

    void Set(Control control, float value)
    {
        var wasHeld = IsHeld(control);
        values[(int)control] = value;
        if (IsHeld(control) != wasHeld)
            (wasHeld ? releasedList : pressedList).Add(control);
    }

    void Drop(Func<Control, bool> which)
    {
        foreach (var control in Enum.GetValues<Control>().Where(which))
        {
            wereDropped |= values[(int)control] != 0;
            values[(int)control] = 0;
        }
    }
}
