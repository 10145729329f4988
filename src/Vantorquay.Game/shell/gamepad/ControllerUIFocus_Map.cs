namespace Vantorquay.Game.Shell;

/// <summary>Focuses the first tile that the party can go to.</summary>
public sealed class ControllerUIFocus_Map : ControllerUIFocus
{
    public MapHolder mapHolder;

    /// <summary>None from a pick until the room that it leads to is over, which the log notes for whoever reads it.</summary>
    public override Selectable? GetFocusTarget()
    {
        var target = mapHolder.validSelections.Find(tile => tile.button.interactable)?.button;
        if (target is null)
            Log.Error("No Map Options for Controller");
        return target;
    }
}
