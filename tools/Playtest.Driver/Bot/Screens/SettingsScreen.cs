namespace Vantorquay.Playtest;

/// <summary>The settings, which only mashing opens.</summary>
public sealed class SettingsScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Settings;
    public bool isShown => SettingsMenu.instance?.IsActive() == true;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var back = bot.game.Find("ControlsBack") ?? bot.game.Find("SettingsResume");
        // Otherwise a drop-down's list is open.
        if (!bot.game.CanClick(back) || !bot.TryPress(back as Selectable))
            bot.hands.Do(ActionMap.Cancel);
        return true;
    }
}
