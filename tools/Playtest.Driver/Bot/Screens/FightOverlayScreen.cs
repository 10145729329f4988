namespace Vantorquay.Playtest;

/// <summary>The map or a member's sheet, left open over a fight.</summary>
public sealed class FightOverlayScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Overlay;

    public bool isShown => PlayerAbilityUI.instance is { acceptsInput: true }
        && (MapHolder.instance?.isShown == true || GlobalGameplayUI.instance.IsInspectOpen());

    public bool Play(Bot bot)
    {
        // The sheet cannot be in a pad's way, nor can a pad open it in a fight.
        if (GlobalGameplayUI.instance.IsInspectOpen())
            return bot.TryPress(bot.game.Find("Close sheet") as Selectable);
        bot.game.Press(ActionMap.instance.ControlOf(InputActions.ViewMap));
        return true;
    }
}
