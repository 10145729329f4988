namespace Vantorquay.Engine.Input;

/// <summary>A direction of an axis. A button has only the positive one.</summary>
public enum AxisRange { Positive, Negative }

/// <summary>Something the player can do, named by its id, and the controls that do it.</summary>
public sealed class InputActionDef : Definition
{
    /// <summary>What the list of controls calls it. An action without a label cannot be rebound.</summary>
    public string label = "";

    public bool isAxis;

    /// <summary>The default key; the player may choose another.</summary>
    public Control key;

    public Control negativeKey;

    /// <summary>Mouse buttons, pad controls and second keys, which stay as they are.</summary>
    public Control[] controls = [];

    public Control[] negativeControls = [];

    /// <summary>The mouse wheel drives this axis too.</summary>
    public bool wheel;

    /// <summary>The action belongs to the menus, which are deaf while a key is being chosen.</summary>
    public bool isUi;

    public bool userAssignable => label != "";

    public Control DefaultKey(AxisRange range) => range == AxisRange.Positive ? key : negativeKey;

    public Control[] FixedControls(AxisRange range) => range == AxisRange.Positive ? controls : negativeControls;

    public override void Check(ContentReport report) =>
        report.Require(key.device == Device.Keyboard && negativeKey.device == Device.Keyboard, "a default key must be on the keyboard");
}
