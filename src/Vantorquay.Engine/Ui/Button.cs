namespace Vantorquay.Engine.Ui;

/// <summary>A control that raises <see cref="Widget.onClick"/> when it is pressed.</summary>
public class Button(string name, Widget? parent) : Selectable(name, parent)
{
    /// <summary>The caption, if it has one.</summary>
    public Label? label;
}
