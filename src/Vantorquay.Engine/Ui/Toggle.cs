namespace Vantorquay.Engine.Ui;

/// <summary>An on-off switch. Only the player's changes raise <see cref="onValueChanged"/>.</summary>
public sealed class Toggle(string name, Widget? parent) : Button(name, parent)
{
    public Widget? mark;
    public Action<bool>? onValueChanged;

    public bool isOn
    {
        get;
        set
        {
            field = value;
            mark?.SetActive(value);
        }
    }

    protected override void OnPressed()
    {
        isOn = !isOn;
        onValueChanged?.Invoke(isOn);
    }
}
