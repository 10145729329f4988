namespace Vantorquay.Game.Shell;

/// <summary>Focuses the first tile that the party can go to.</summary>
public sealed class ControllerUIFocus_Map : ControllerUIFocus
{
    public MapHolder mapHolder;

    /// <summary>None from a pick until the room that it leads to is over: an arrow pressed in between selects nothing.</summary>
    public override Selectable? GetFocusTarget() => mapHolder.validSelections.Find(tile => tile.button.interactable)?.button;
}
