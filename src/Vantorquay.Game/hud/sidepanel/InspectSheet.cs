namespace Vantorquay.Game.Hud;

/// <summary>A character sheet that slides in from the side of the screen.</summary>
public sealed class InspectSheet
{
    readonly BaseUIPanel panel;

    /// <param name="corner">The top corner of the parent that the sheet hangs in, and from whose side it comes.</param>
    public InspectSheet(Widget parent, string name, Vector2 corner, float x)
    {
        sheet = CharacterDisplayUI.Build(parent, Close);
        sheet.widget.Named(name).At(corner, x, -8);
        panel = sheet.widget.Add(new SlideInUIPanel { offsetDir = new(corner.X - 0.5f, 0) });
        panel.HidePanel(instant: true);
    }

    public CharacterDisplayUI sheet { get; }

    public void Open(CharacterStatsInst member)
    {
        if (!sheet.HasCharacter())
        {
            panel.UnhidePanel();
            MasterAudioController.instance?.PlayUIPopupOpen();
        }
        sheet.DisplayCharacter(member);
    }

    public void Close()
    {
        if (!sheet.HasCharacter())
            return;
        sheet.RemoveCurrentCharacter();
        panel.HidePanel(instant: false);
        MasterAudioController.instance?.PlayUIPopupClose();
    }
}
