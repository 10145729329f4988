/*
 * Checks which fighters the turn order strip shows, in what order, and how the acting one stands
 * out. The choice of entries is tested directly through GetEntitiesToDisplay, and the finished
 * strip is read back after half a second of animation. Expected orders are built from the turn
 * manager's next round and cut to the number of slots.
 */
namespace Vantorquay.Game.Tests;

public sealed class TurnOrderBarTests : FightScreen
{
    static TurnOrderUI orderBar => TurnOrderUI.instance!;
    static List<Entity> nextRound => TurnManager.instance!.GetCorrectTurnOrder();

    /// <summary>
    /// Sorting by horizontal position gives the order a player sees, which need not be the order in
    /// which the displays were created.
    /// </summary>
    static List<TurnOrderDisplay> Shown(GameDriver game) =>
        [.. game.FindAll<TurnOrderDisplay>().Where(display => display.isActive).OrderBy(display => display.widget.canvasPosition.X)];

    [Fact]
    public void The_bar_shows_the_rest_of_the_round_then_the_next_round_as_far_as_the_slots_go()
    {
        var (next, slots) = (nextRound, orderBar.totalEntitiesDisplayed);
        var crowded = Enumerable.Repeat(next, slots).SelectMany(round => round).ToList();
        // A fallen foe that will rise again still holds its place in this round, so this round may be the longer.
        var withRiser = next.Append(next[0]).ToList();
        // The line index is the last portrait of this round. With three fighters and the first one
        // acting it is 2; with only the last one left it is 0. It is -1 when no break is expected,
        // either because this round fills the strip or because it has no turns left.
        var cases = new (List<Entity> order, int active, List<Entity> shown, int line)[]
        {
            (next, 0, [.. next.Concat(next).Take(slots)], next.Count - 1),
            (next, next.Count - 1, [.. next.TakeLast(1).Concat(next).Take(slots)], 0),
            (withRiser, 0, [.. withRiser.Concat(next).Take(slots)], withRiser.Count - 1),
            (crowded, 1, [.. crowded.Skip(1).Take(slots)], -1),
            (next, next.Count, [.. next.Take(slots)], -1),
            ([], 0, [.. next.Take(slots)], -1),
        };

        foreach (var (order, active, shown, line) in cases)
        {
            var result = orderBar.GetEntitiesToDisplay(order, active);
            Assert.Equal(shown, result.displayOrder);
            Assert.Equal(line, result.lineBreakIdx);
        }
    }

    [Fact]
    public void A_foe_with_two_turns_a_round_gets_a_portrait_for_each_in_its_own_place_and_only_the_acting_one_grows()
    {
        var next = nextRound;
        var twice = next.Last(entity => entity is Enemy);
        // Putting the foe in front as well as in its usual place gives it two turns this round and
        // one in the next.
        List<Entity> order = [twice, .. next];
        orderBar.UpdateTurnOrderForCombat(order, 0);
        game.StepSeconds(0.5f);

        var shown = Shown(game);
        Assert.Equal(order.Concat(next).Take(orderBar.totalEntitiesDisplayed), shown.Select(display => display.currentEntity));
        Assert.Equal(shown.Count, shown.Select(display => display.widget.canvasPosition.X).Distinct().Count());
        var hisPortraits = shown.Where(display => display.currentEntity == twice);
        // Read from left to right: its first and second turns this round, then its turn in the
        // next round, where the numbering starts again at 1 and the portrait is marked as extra.
        Assert.Equal([(1, false), (2, false), (1, true)], hisPortraits.Select(display => (display.instancesOfEntityInTurnOrder, display.isExtra)));
        // A scale within 1.01 counts as normal size, so a list of exactly one scale proves that a
        // single portrait grew, and to its full size.
        Assert.Equal([orderBar.turnOrderDisplays[0].activeGrowthSize], shown.Select(display => display.widget.localScale.X).Where(scale => scale > 1.01f));
        Assert.Same(twice, shown.MaxBy(display => display.widget.localScale.X)!.currentEntity);

        // The round runs out: the next round's portraits move up, and a round past them fills the strip again.
        orderBar.UpdateDisplaysPassTurn(next, next.Count);
        game.StepSeconds(0.5f);
        Assert.Equal(next.Concat(next).Take(orderBar.totalEntitiesDisplayed), Shown(game).Select(display => display.currentEntity));
    }

    [Fact]
    public void The_extra_turn_badge_counts_the_turns_to_come_and_hides_at_none()
    {
        var portrait = orderBar.turnOrderDisplays.First(display => display.currentEntity == hero);
        hero.AddExtraTurn();
        hero.AddExtraTurn();
        // The badge is found by its text while that reads 2, then kept, because the text no longer
        // identifies it once the turns are taken away.
        var badge = portrait.widget.SelfAndDescendants().OfType<Label>().Single(label => label.text == "2");
        Assert.True(badge.activeInHierarchy);

        hero.RemoveExtraTurn();
        hero.RemoveExtraTurn();
        Assert.False(badge.activeInHierarchy);
    }
}
