namespace Vantorquay.Playtest;

/// <summary>Continues the saved run, or starts one.</summary>
public sealed class MainMenuScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => Startup.currentScene == eScenes.eMainMenu;

    public bool Play(Bot bot) => bot.TryPress((bot.game.Find("CreditsBack") ?? bot.game.Find("Continue") ?? bot.game.Find("NewRun")) as Selectable);
}
