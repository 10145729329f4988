namespace Vantorquay.Playtest;

/// <summary>The settings, which only mashing opens.</summary>
public sealed class SettingsScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Settings;
    public bool isShown => SettingsMenu.instance?.IsActive() == true;

    public bool Play(Bot bot) =>
        !BaseUIPanel.GB_isAnimating && bot.TryPress((bot.game.Find("ControlsBack") ?? bot.game.Find("SettingsResume")) as Selectable);
}
