namespace Vantorquay.Game.Shell;

/// <summary>A small key cap that names an action's key. A gamepad hides it.</summary>
public sealed class InputDisplay : InputModeFollower
{
    private Label inputText;
    private Stack cap;
    private string actionName;

    public static InputDisplay Build(Widget parent, string action = "")
    {
        var cap = Theme.Row(parent).Named("Key");
        (cap.shape, cap.padding) = (Theme.look.well with { border = Theme.look.muted.WithAlpha(0.5f), radius = 6 }, new Vector2(7, 3));
        var display = cap.Add(new InputDisplay { cap = cap, inputText = Theme.Heading(cap, size: Theme.SmallText) });
        display.SetInputText(action);
        return display;
    }

    public void SetInputText(string action)
    {
        actionName = action;
        RefreshInputDisplay();
    }

    public void RefreshInputDisplay() => ShowMode(VQKInput.isGamepadMode);

    /// <summary>Names the key, and shows the cap only where a key is in the player's hand.</summary>
    public void DisableInputDisplay(bool gamepad)
    {
        inputText.text = actionName == "" ? "" : VQKInput.instance?.GetInputName(actionName);
        cap.opacity = gamepad || inputText.text == "" || sceneObject.world.platform.isTouch ? 0 : 1;
    }

    protected override void ShowMode(bool gamepad) => DisableInputDisplay(gamepad);

    protected override void OnCreate() => ActionMap.instance?.bindings.changed += RefreshInputDisplay;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ActionMap.instance?.bindings.changed -= RefreshInputDisplay;
    }
}
