namespace Vantorquay.Game.Progression;

/// <summary>The brass token that hangs on whatever a level-up point may be spent on.</summary>
public static class LevelUpButton
{
    public static Button Build(Widget parent, string name, Action onClick)
    {
        var button = Theme.BareButton(parent, name, onClick).Sized(28, 28).Floating().Hidden();
        Theme.Icon(button.content, "party/level-up", 26);
        return button;
    }
}
