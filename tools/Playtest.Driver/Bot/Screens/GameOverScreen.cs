namespace Vantorquay.Playtest;

/// <summary>A run lost to the great evil is still scored: the way out of its game over leads to the overview.</summary>
public sealed class GameOverScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Overlay;
    public bool isShown => GameOverUI.instance is { isShown: true, isGreatEvilGameOver: true };

    public bool Play(Bot bot) => bot.TryPress(bot.game.Find("Completed run") as Selectable);
}
