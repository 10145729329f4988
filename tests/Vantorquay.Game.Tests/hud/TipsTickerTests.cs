/*
 * Starts a map walk, finds the tip by the label whose parent fills the scroller's strip, and
 * follows its position as the map goes on.
 */
namespace Vantorquay.Game.Tests;

public sealed class TipsTickerTests
{
    [Fact]
    public void A_tip_comes_in_at_the_right_so_that_its_first_words_are_read_first_and_stays_when_the_map_goes_on()
    {
        using var game = MapWalk.Begin();
        var strip = game.Find<GameplayTipsScroller>()!.widget.screenRect;
        var tip = game.FindAll<Label>().Single(label => label.parentWidget?.screenRect == strip);
        var text = tip.text;

        // The tip's left edge must start in the last quarter of the strip.
        Assert.InRange(tip.screenRect.x, strip.xMax - strip.width / 4, strip.xMax);
        Assert.True(tip.screenRect.xMax > strip.xMax, "the tip's last words are still to come");

        var place = tip.screenRect.x;
        MapHolder.instance.ContinueThroughMap();
        game.StepSeconds(1);
        Assert.Equal(text, tip.text);
        Assert.InRange(tip.screenRect.x, strip.x, place - 1);
    }
}
