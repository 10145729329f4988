namespace Vantorquay.Engine.Ui;

/// <summary>Lets the keyboard write letters and spaces into a label for as long as it shows.</summary>
public sealed class TextEntry(Label field, int maxLength) : Component
{
    protected override void Update()
    {
        var input = sceneObject.world.input;
        var isShifted = input.IsHeld(Control.LeftShift) || input.IsHeld(Control.RightShift);
        foreach (var key in input.pressed)
        {
            if (key == Control.Backspace && field.text.Length > 0)
                field.text = field.text[..^1];
            else if (key is Control.Space or (>= Control.A and <= Control.Z) && field.text.Length < maxLength)
                field.text += key == Control.Space ? ' ' : (char)((isShifted ? 'A' : 'a') + (key - Control.A));
        }
    }
}
