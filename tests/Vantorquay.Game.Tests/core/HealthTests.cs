/*
 * Checks how health, shields and statuses respond to hits, heals and deaths, and what of it
 * reaches the combat log and the run's statistics. Most tests build a Fight, act on an entity's
 * health directly and read the result at once; where time matters they move it on by ageing or
 * ticking statuses or by playing a turn. Scripted is the status for tests that must count calls or
 * interfere in the middle of a pass.
 */
namespace Vantorquay.Game.Tests;

public class HealthTests
{
    /// <summary>
    /// Three shields against a hit of 10 let 7 through, and onDamageDealt must report those 7, not
    /// the 10. A hit of -2 must neither heal nor add shields.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 0, 6)]
    [InlineData(3, 10, 7, 0)]
    [InlineData(0, -2, 0, 0)]
    public void Shields_absorb_damage_before_health(int shields, int hit, int healthLost, int shieldsLeft)
    {
        // Twenty health allows ten shields at most, just enough for the first row.
        using var fight = Fight.With(Hero(health: 20, shields), Foe());
        var dealt = 0;
        fight.Foe.onDamageDealt += amount => dealt += amount;

        fight.Hero.health.TakeDamage(hit, fight.Foe);

        Assert.Equal((healthLost, shieldsLeft, healthLost), (fight.Hero.health.missingHealth, fight.Hero.health.currentShields, dealt));
    }

    /// <summary>
    /// A half is rounded to the even neighbour: 3.5 gives 4, but 2.5 gives 2 and 0.5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(5, 2)]
    [InlineData(1, 0)]
    public void Shields_stop_at_half_of_maximum_health(int maxHealth, int cap)
    {
        using var fight = Fight.With(Hero(maxHealth));
        fight.Hero.health.AddShields(10, null);
        Assert.Equal(cap, fight.Hero.health.currentShields);
        // Matters most in the last row, where the cap itself is 0 and a division by it would not
        // be finite.
        Assert.True(float.IsFinite(fight.Hero.health.lowHealthyPercent));
    }

    // Heals and gains are told and announced as asked for, whatever the cap lets through; a hit is told only by the
    // health it takes, so one that the shields take whole writes no line.
    [Theory]
    [InlineData("heal", 10, " heals 10.")]
    [InlineData("shield", 20, " gains 20 shields.")]
    [InlineData("hit", 6, " loses 2 health.")]
    [InlineData("hit", 3, null)]
    public void The_log_and_the_gains_tell_the_amount_asked_for_and_a_hit_only_the_health_it_took(string kind, int amount, string? told)
    {
        // Twenty health with three missing, and four of the ten shields that half of it allows.
        using var fight = Fight.With(Hero(health: 20, shields: 4));
        var health = fight.Hero.health;
        health.SetCurrentHealth(17);
        var announced = new List<int>();
        health.onShieldGained += announced.Add;
        health.onHealed += (value, _) => announced.Add(value);
        var before = LogLines();

        switch (kind)
        {
            case "heal": health.Heal(amount, null); break;
            case "shield": health.AddShields(amount, null); break;
            default: health.TakeDamage(amount, null); break;
        }

        var written = LogLines();
        // Remove takes out one match for each earlier line, so a new line with the same text as an
        // old one still counts as new.
        before.ForEach(line => written.Remove(line));
        if (told is null) Assert.Empty(written);
        else Assert.EndsWith(told, Assert.Single(written));
        Assert.Equal(kind == "hit" ? [] : [amount], announced);
    }

    /// <summary>
    /// Tags are stripped so that the endings can be compared without regard to colouring.
    /// </summary>
    private static List<string> LogLines() =>
        [.. CombatLog.instance!.widget.SelfAndDescendants().OfType<Label>().Select(label => TextLayout.StripTags(label.text))];

    [Fact]
    public void The_fight_statistics_count_only_the_shields_that_the_cap_let_through()
    {
        using var fight = Fight.With(Hero(health: 20, shields: 4));
        var tracker = GlobalRunData.instance.GetCharacterTracker(fight.Hero.characterInst)!;
        var before = tracker.totalShieldsGained;

        fight.Hero.health.AddShields(20, null);
        fight.Hero.health.AddShields(5, null);

        // The cap is 10 and 4 shields are there already, so the first gain adds 6 of its 20 and
        // the second adds nothing.
        Assert.Equal(6, tracker.totalShieldsGained - before);
    }

    [Fact]
    public void A_kill_counts_once_and_frees_the_tile()
    {
        using var fight = Fight.With(Hero(), Foe(health: 5), Foe());
        // Both are fetched before the kill, because the tile is checked after the foe has left it.
        var (victim, tile) = (fight.Foe.health, fight.Foe.GetMyNode());
        victim.AddStatus(new ModifyBonusDamage(3, 2));

        Assert.True(victim.TakeDamage(9, fight.Hero));
        // A hit on the dead returns false, which keeps the kill count at one.
        Assert.False(victim.TakeDamage(9, fight.Hero));
        victim.AddShields(2, null);

        Assert.Equal(1, GlobalRunData.instance.GetCharacterTracker(fight.Hero.characterInst).totalKills);
        // Death takes the status off, and its bonus damage with it; shields given afterwards do
        // not stick.
        Assert.Equal((0, 0), (victim.currentShields, fight.Foe.skillSheet.bonusDamage));
        Assert.False(tile.occupied);
        Assert.DoesNotContain(fight.Foe, fight.turns.TurnOrder);
    }

    /// <summary>
    /// The second value is the credit to the hero. Poison gives none although the hero is passed as
    /// its source, while charge, burning and thorns do; the run's own count rises by one in each
    /// row.
    /// </summary>
    [Theory]
    [InlineData("a hit", 1)]
    [InlineData("a charge going off", 1)]
    [InlineData("poison", 0)]
    [InlineData("burning", 1)]
    [InlineData("thorns", 1)]
    [InlineData("the debug panel's wipe", 0)]
    public void Every_road_to_death_counts_the_enemy_for_the_run_and_only_a_hit_credits_its_killer(string road, int heroKills)
    {
        using var fight = Fight.With(Hero(), Foe(health: 10));
        var (hero, foe) = (fight.Hero, fight.Foe);
        switch (road)
        {
            case "a hit": foe.health.TakeDamage(99, hero); break;
            case "a charge going off":
                // One short of the popping count, so that a single ageing sets it off.
                foe.health.AddStatus(new ChargeCounter(ChargeCounter.chargePopCount - 1, hero));
                fight.AgeStatuses(foe);
                break;
            // Poison equal to the current health kills as it is added; no tick follows.
            case "poison": foe.health.AddStatus(new PoisonCounter(foe.health.currentHealth, hero)); break;
            case "burning":
                foe.health.AddStatus(new Burning(99, 2, hero));
                fight.TickStatuses(foe);
                break;
            case "thorns":
                hero.health.AddStatus(new Thorns(99, hero));
                hero.health.TakeDamage(1, foe);
                break;
            default: fight.turns.WipeEncounter(); break;
        }

        var (stats, run) = (GlobalRunData.instance.encounterStats, GlobalRunData.instance.runData);
        Assert.True(foe.health.isDead);
        Assert.Equal((1, 1), (stats.enemiesSlainThisCombat, run.totalEnemiesSlain));
        Assert.Equal(heroKills, GlobalRunData.instance.GetCharacterTracker(hero.characterInst).totalKills);
    }

    [Fact]
    public void A_status_whose_removal_kills_its_holder_is_undone_once()
    {
        using var fight = Fight.With(Hero(), Foe(), Foe());
        var health = fight.Foe.health;
        // Its removal kills the holder, and death clears the statuses while this removal is still
        // under way. Both must still be undone exactly once.
        var fatal = new Scripted(eStatusType.eRetain) { onRemove = () => health.TakeDamage(999, null) };
        var other = new Scripted(eStatusType.eStunned);
        health.AddStatus(fatal);
        health.AddStatus(other);

        health.RemoveStatus(eStatusType.eRetain);

        Assert.Equal((true, 1, 1), (health.isDead, fatal.removals, other.removals));
    }

    [Fact]
    public void A_pass_visits_each_status_once_when_a_tick_removes_an_earlier_one()
    {
        using var fight = Fight.With(Hero(), Foe());
        var health = fight.Foe.health;
        // The order matters: the second status removes the first, which has already ticked. A pass
        // that simply counted up an index would then step over the third.
        Scripted[] statuses =
        [
            new(eStatusType.eRetain),
            new(eStatusType.eStunned) { onTick = () => health.RemoveStatus(eStatusType.eRetain) },
            new(eStatusType.eBlank),
        ];
        Array.ForEach(statuses, health.AddStatus);

        fight.TickStatuses(fight.Foe);

        Assert.All(statuses, status => Assert.Equal(1, status.ticks));
    }

    [Fact]
    public void A_reviving_enemy_keeps_its_place_gets_up_after_two_turns_and_then_dies_for_good()
    {
        using var fight = Fight.With(Hero(), Foe(health: 10, revives: true), Foe());
        var foe = (ReviveEnemy)fight.Foe;
        var revivals = 0;
        foe.health.onRevive += () => revivals++;

        foe.health.TakeDamage(50, fight.Hero);
        // After one turn the foe is still dead but keeps its tile and its place in the order,
        // since it needs that place to reach the turn in which it gets up.
        fight.PlayTurn(foe);
        Assert.True(foe.health.isDead && foe.GetMyNode().occupied);
        Assert.Contains(foe, fight.turns.GetCorrectTurnOrder());
        Assert.False(foe.hasRevived);

        // The second turn revives it at its full 10 health. From here hasRevived is true, and the
        // next death takes it out of the order.
        fight.PlayTurn(foe);
        Assert.Equal((false, 10, 1, true), (foe.health.isDead, foe.health.currentHealth, revivals, foe.hasRevived));

        foe.health.TakeDamage(50, fight.Hero);
        Assert.DoesNotContain(foe, fight.turns.GetCorrectTurnOrder());
    }

    /// <summary>
    /// The floor of 1 holds only for a range above zero: 3 - 5 gives 1, while 0 - 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 1)]
    [InlineData(0, 2, 2)]
    [InlineData(0, -2, 0)]
    public void A_penalty_never_takes_the_last_tile_of_reach(int range, int bonus, int reach)
    {
        using var game = new GameDriver();
        Assert.Equal(reach, new SkillSheet { bonusRange = bonus }.GetRangeValue(range));
    }

    private sealed class Scripted(eStatusType type) : StatusBase(type, noValue, permanent)
    {
        public Action? onTick, onRemove;
        public int ticks, removals;

        public override bool UpdateStatus(Entity entity)
        {
            // Counted before the callback, as is a removal below, so that the count is already
            // right if the callback sets off further changes.
            ticks++;
            onTick?.Invoke();
            return false;
        }

        protected override void OnRemoved(Entity entity)
        {
            removals++;
            onRemove?.Invoke();
        }
    }
}
