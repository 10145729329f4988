namespace Vantorquay.Game.Shell;

/// <summary>Focuses the first of its buttons that can be pressed.</summary>
public sealed class ControllerUIFocus_Multi : ControllerUIFocus
{
    public List<Button> subFocusOptions = [];

    public override Selectable? GetFocusTarget() => subFocusOptions.Find(button => button.isUsable);
}
