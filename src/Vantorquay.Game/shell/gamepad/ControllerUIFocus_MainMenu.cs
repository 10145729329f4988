namespace Vantorquay.Game.Shell;

/// <summary>Focuses Continue when there is a run to continue.</summary>
public sealed class ControllerUIFocus_MainMenu : ControllerUIFocus
{
    public Selectable loadGameOption;

    public override Selectable? GetFocusTarget() => SaveManager.instance?.HasSavedGameplayData() == true ? loadGameOption : initialFocus;
}
