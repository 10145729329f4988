namespace Vantorquay.Game.Shell;

/// <summary>
/// The on-off state of a switch, with its picture and its click event, which a screen may also set without the player:
/// quietly, or as if the player had pressed it.
/// </summary>
public sealed class CustomToggle : Component
{
    public OnEventBool? onClick;

    private Toggle toggle => (Toggle)widget;

    /// <summary>The picture shown while the switch is on.</summary>
    public Widget? toggleImage => toggle.mark;

    public bool state => toggle.isOn;

    public static CustomToggle On(Toggle toggle) => toggle.Add(new CustomToggle());

    public bool IsOn() => state;

    public void forceDisplay(bool val) => toggle.isOn = val;

    public void manualTrigger(bool val)
    {
        forceDisplay(val);
        onClick?.Invoke(state);
    }

    public void triggerToggle() => manualTrigger(!state);

    protected override void OnCreate() => toggle.onValueChanged += Clicked;

    protected override void OnStart() => forceDisplay(state);

    protected override void OnDestroy() => toggle.onValueChanged -= Clicked;

    private void Clicked(bool val) => onClick?.Invoke(val);
}
