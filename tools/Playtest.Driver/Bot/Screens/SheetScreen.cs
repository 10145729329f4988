namespace Vantorquay.Playtest;

/// <summary>A member's sheet that mashing has left open, over whatever the bot needs to reach.</summary>
public sealed class SheetScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Sheet;

    public bool isShown => GlobalGameplayUI.instance is { } panel && panel.IsInspectOpen() && !panel.GetRecruitButton().isUsable;

    public bool Play(Bot bot) => !BaseUIPanel.GB_isAnimating && bot.TryPress(bot.game.Find("Close sheet") as Selectable);
}
