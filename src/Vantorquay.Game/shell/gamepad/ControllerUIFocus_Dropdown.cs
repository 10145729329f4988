namespace Vantorquay.Game.Shell;

/// <summary>Focuses the first choice of an open dropdown's list that can be pressed; nothing while the list is shut.</summary>
public sealed class ControllerUIFocus_Dropdown : ControllerUIFocus
{
    public Dropdown dropdown;

    public override Selectable? GetFocusTarget() =>
        dropdown.itemHolder?.SelfAndDescendants().OfType<Selectable>().FirstOrDefault(choice => choice.isUsable);
}
