/*
 * Puts the map away with the view-map action once no panel is animating; on a pad that action
 * needs the inspect button held, hence DoShifted.
 */
namespace Vantorquay.Playtest;

/// <summary>The map, brought up over a fight or a room.</summary>
public sealed class MapPeekScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Overlay;
    public bool isShown => GlobalGameplayUI.instance is { isLookingAtMap: true };

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        if (bot.hands.isPad)
            bot.hands.DoShifted(InputActions.ViewMap);
        else
            bot.hands.Do(InputActions.ViewMap);
        return true;
    }
}
