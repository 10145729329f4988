/*
 * Opens the map through the bot's input, raises a one-ticket reward popup over it, and checks that
 * map and pause both end off.
 */
namespace Vantorquay.Game.Tests;

public class MapButtonTests
{
    [Fact]
    public void Tickets_that_arrive_while_the_map_is_up_put_it_away()
    {
        using var fight = Fight.With(Hero(), Foe());
        fight.bot.hands.Do(InputActions.ViewMap);
        Assert.True(MapHolder.instance.isShown);

        ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(1, continueMap: false);

        Assert.Equal((false, false), (MapHolder.instance.isShown, PauseManager.instance.isPaused));
    }
}
