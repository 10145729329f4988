/*
 * Checks the two health bars, HealthBarUI on a canvas and HealthBar on the board, against the
 * health of a real fighter. Each is bound to a health, which is then changed, and the labels, fill
 * and status icons are read back. The expected numbers follow from the damage, shields and
 * statuses given.
 */
namespace Vantorquay.Game.Tests;

public sealed class HealthBarTests
{
    // Maximum shields are half the maximum health, rounded halves to even: 7.5 reads 8 and 2.5 reads 2.
    [Theory]
    [InlineData(20, 13, false, "7/20", "0/10")]
    [InlineData(20, 13, true, "35%", "0/10")]
    [InlineData(15, 0, false, "15/15", "0/8")]
    [InlineData(5, 0, true, "100%", "0/2")]
    [InlineData(8, 3, true, "62%", "0/4")]
    public void A_health_bar_reads_health_as_a_count_or_a_percent_and_shields_against_half_the_health(
        int maxHealth, int damage, bool percent, string health, string shields)
    {
        using var fight = Fight.With(Hero(health: maxHealth));
        var bar = HealthBarUI.Build(new Canvas("Bars"), 200);
        bar.InitHealthBar(fight.Hero.health, true);
        fight.Hero.health.TakeDamage(damage, null);
        // Switched after the damage, so the text has to be written again from the current health.
        // 5 of 8 is 62.5 percent and reads 62.
        bar.SetDisplayPercent(percent);

        var texts = bar.widget.SelfAndDescendants().OfType<Label>().Select(label => label.text).ToList();
        Assert.Equal([health, shields], texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Status_icons_that_are_no_longer_needed_shrink_away_only_while_the_removal_animation_is_allowed(bool animate)
    {
        using var fight = Fight.With(Hero());
        var bar = HealthBarUI.Build(new Canvas("Bars"), 200);
        bar.InitHealthBar(fight.Hero.health, true);
        List<StatusBase> statuses = [new ModifyBonusDamage(1, 2), new ModifyBonusShield(2, 2), new ModifyBonusRange(3, 2)];
        bar.DisplayStatuses(statuses);
        // The last two icons are copied out now, because the bar drops them from its list when
        // they are no longer needed.
        var removed = bar.statusDisplays.Skip(1).ToList();

        bar.SetAllowRemovalStatusAnim(animate);
        bar.DisplayStatuses(statuses[..1]);

        Assert.Same(statuses[0], Assert.Single(bar.statusDisplays).currStatus);
        // No frame passes in between: with the animation the icons are still shrinking and not yet
        // pooled, without it they are in the pool at once.
        Assert.All(removed, icon => Assert.Equal((animate, !animate), (icon.isAnimatingHide, icon.isInPool)));
    }

    [Fact]
    public void The_bar_on_the_board_puts_itself_away_and_follows_the_health_it_was_given()
    {
        using var fight = Fight.With(Hero(health: 20));
        var health = fight.Hero.health;
        health.AddStatus(new ModifyBonusDamage(0, 2));
        var bar = HealthBar.Build();
        bar.healthBase = health;
        fight.game.Step();
        // At full health and without shields, the bar hides after a frame, together with its
        // status icons.
        Assert.False(bar.sceneObject.active);
        Assert.All(bar.statusDisplays, display => Assert.False(display.sceneObject.active));

        health.TakeDamage(5, null);
        health.AddShields(3, null);
        var fill = bar.sceneObject.children.Single(child => child.name == "Fill");
        var texts = bar.sceneObject.GetInChildren<SceneText>()
            .Where(text => text.sceneObject.GetInParents<StatusDisplay>() is null).Select(text => text.text);
        // 15 of 20 health scales the fill to 0.75, and the 3 shields give it the shield colour.
        Assert.Equal(0.75f, fill.localScale.Y, 0.001f);
        Assert.Equal(bar.shieldColor, fill.Get<SpriteRenderer>()!.color);
        Assert.Equal(["1", "15/20", "3"], texts.Order());

        var display = bar.statusDisplays[0];
        display.ShowStatus(health.statuses[0]);
        var (value, turns) = (display.sceneObject.GetInChildren<SceneText>().First(), display.sceneObject.GetInChildren<SceneText>().Last());
        // The status has value 0 and 2 turns left: the icon shows and counts the turns, but the
        // zero value stays hidden.
        Assert.Equal((true, false, true), (display.sceneObject.active, value.sceneObject.active, turns.sceneObject.active));
        Assert.Equal("2", turns.text);
    }
}
