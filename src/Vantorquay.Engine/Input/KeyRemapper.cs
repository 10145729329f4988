namespace Vantorquay.Engine.Input;

/// <summary>Waits for the next key and binds it. The key is swallowed, so it does nothing else on its way.</summary>
public sealed class KeyRemapper(KeyBindings bindings)
{
    InputActionDef? action;
    AxisRange range;
    float secondsLeft;

    /// <summary>Raised when the wait ends, with or without a new key.</summary>
    public event Action? stopped;

    public bool isListening => action is not null;

    public void Start(InputActionDef action, AxisRange range, float timeout) =>
        (this.action, this.range, secondsLeft) = (action, range, timeout);

    public void Stop()
    {
        if (!isListening)
            return;
        action = null;
        stopped?.Invoke();
    }

    internal void Listen(InputDevices devices)
    {
        if (action is null)
            return;
        var key = devices.pressed.FirstOrDefault(control => control.device == Device.Keyboard);
        if (key != Control.None)
        {
            devices.Swallow(key);
            if (key == action.DefaultKey(range) || !BacksOut(key))
                bindings.Rebind(action, range, key);
            Stop();
        }
        else if ((secondsLeft -= Clock.deltaTime) <= 0)
        {
            Stop();
        }
    }

    // The keys that press and leave menus would act twice if the board listened to them as well.
    static bool BacksOut(Control key) =>
        key == Content.Get<InputActionDef>(ActionMap.Submit).key || key == Content.Get<InputActionDef>(ActionMap.Cancel).key;
}
