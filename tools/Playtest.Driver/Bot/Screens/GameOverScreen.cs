namespace Vantorquay.Playtest;

/// <summary>
/// A lost run offers one way out: to the main menu, or to the overview when the great evil won, since that run is still
/// scored. A bot that plays on past a loss, as one that waits for a save to take, goes back to the menu and starts again.
/// </summary>
public sealed class GameOverScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Overlay;
    public bool isShown => GameOverUI.instance is { isShown: true };

    public bool Play(Bot bot) => bot.TryPress(bot.game.Find("Completed run") as Selectable ?? bot.game.Find("Main menu") as Selectable);
}
