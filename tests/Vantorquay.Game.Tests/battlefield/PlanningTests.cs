/*
 * Checks what an enemy decides before and during its turn: whom it aims at, where it stands and
 * which behaviour it uses. Some tests read the plan from GetTurnData without carrying it out, and
 * others play whole turns and look at damage, position and cooldown. Aimed fixes the range and the
 * roll, so that one right answer is left. Turn order matters in the cooldown tests, where each
 * PlayTurn builds on the one before.
 */
using static Vantorquay.Game.Tests.Battlefield.Moves;

namespace Vantorquay.Game.Tests.Battlefield;

public sealed class PlanningTests
{
    /// <summary>
    /// The number is the index of the hero, in the order in which they are placed below.
    /// </summary>
    [Theory]
    [InlineData(eTargetFilter.eClosest, 0)]
    [InlineData(eTargetFilter.eFarthest, 1)]
    [InlineData(eTargetFilter.eLowestHealth, 2)]
    [InlineData(eTargetFilter.eHighestHealth, 3)]
    public void An_enemy_goes_for_the_hero_it_prefers(eTargetFilter preference, int victim)
    {
        var shot = new DealDamageEnemyBehavior { targetPreference = preference }.Aimed(range: 4);
        using var fight = Fight.With(
            Hero(at: (1, 0)), Hero(at: (-4, 0)), Hero(at: (0, 2)), Hero(at: (0, -2)), Foe(Using(shot), at: (0, 0)));
        // The first two heroes share a health of 20, so only distance sets them apart; the other
        // two stand equally far off and differ by their 5 and 30.
        foreach (var (hero, health) in fight.Heroes.Zip([20, 20, 5, 30])) hero.health.SetCurrentHealth(health);

        Assert.Equal(fight.Heroes[victim], fight.Foe.FirstMove().GetTurnData().attackTarget);
    }

    /// <summary>
    /// The hero is at (0, 0) and the friend at (1, -2). The aggressive enemy goes next to the hero,
    /// the skittish one to the rim of its range of 3, and the swarming one to a tile beside both
    /// hero and friend. Without a friend, the skittish one chooses like the aggressive one.
    /// </summary>
    [Theory]
    [InlineData(eMovementFilter.eAggresive, true, 1, 1)]
    [InlineData(eMovementFilter.eSkiddish, true, 3, 3)]
    [InlineData(eMovementFilter.eSwarm, true, 1, -1)]
    [InlineData(eMovementFilter.eSkiddish, false, 1, 1)]
    public void Temperament_picks_the_tile_unless_the_enemy_is_the_last(eMovementFilter temperament, bool hasFriend, int x, int y)
    {
        var shot = new DealDamageEnemyBehavior { movementPreference = temperament }.Aimed(range: 3);
        using var fight = Fight.With(Hero(at: (0, 0)), Foe(Using(shot), at: (2, 0)), Foe(at: (1, -2)));
        if (!hasFriend) fight.Foes[1].health.Death(null);

        Assert.Equal(fight.Tile(x, y), fight.Foe.FirstMove().GetTurnData().movementTarget);
    }

    [Fact]
    public void An_enemy_that_cannot_get_a_clear_shot_only_closes_in_and_keeps_its_move_ready()
    {
        var shot = new DealDamageEnemyBehavior { bonusCD = 3 }.Aimed(range: 5);
        // The walls fill column 0 from y = -3 to 3, between the two figures.
        using var fight = Fight.With([Hero(at: (-1, 0)), Foe(Using(shot), at: (3, 0))], [.. Enumerable.Range(-3, 7).Select(y => (0, y))]);
        fight.PlayTurn(fight.Foe);

        Assert.Equal(0, fight.Hero.health.missingHealth);
        Assert.NotEqual(fight.Tile(3, 0), fight.Foe.GetMyNode());
        // The behaviour has an extra cooldown of 3, so if the turn had counted as a use it would
        // now be waiting.
        Assert.False(fight.Foe.FirstMove().IsOnCooldown());
    }

    /// <summary>
    /// The range is 2. At distance 3 one step would bring the hero within reach, so zero damage
    /// shows that the bonus movement of 2 was not used.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 0)]
    public void An_immobile_enemy_plans_from_where_it_stands_whatever_its_bonus_movement(int distance, int damage)
    {
        var pillar = Using(new DealDamageEnemyBehavior { melee = false }.Aimed(range: 2));
        pillar.immobile = true;
        using var fight = Fight.With(Hero(at: (0, 0)), Foe(pillar, at: (distance, 0)));
        fight.Foe.skillSheet.ChangeBonusMove(2);
        fight.PlayTurn(fight.Foe);

        Assert.Equal(damage, fight.Hero.health.missingHealth);
        Assert.Equal(fight.Tile(distance, 0), fight.Foe.GetMyNode());
    }

    [Fact]
    public void A_healer_tends_to_itself_only_when_alone()
    {
        var heal = new RestoreHealthEnemyBehavior().Aimed(range: 3, at: eAbiltyTargetType.eTargetAllyInRange);
        using var fight = Fight.With(Hero(), Foe(Using(heal)), Foe());
        // Both allies could be tended, and the other one comes first.
        Assert.Equal(fight.Foes[1], fight.Foe.FirstMove().GetTurnData().attackTarget);

        fight.Foes[1].health.Death(null);
        Assert.Equal(fight.Foe, fight.Foe.FirstMove().GetTurnData().attackTarget);
    }

    [Fact]
    public void Of_three_behaviours_none_comes_twice_running_and_a_slow_one_waits_its_turns()
    {
        // Rolls of 0 keep ten turns of strikes from wearing the hero down.
        var slow = new DealDamageEnemyBehavior { bonusCD = 1, startOnCD = true }.Aimed(value: 0);
        var template = Using(slow, new DealDamageEnemyBehavior().Aimed(value: 0), new DealDamageEnemyBehavior().Aimed(value: 0));
        using var fight = Fight.With(Hero(), Foe(template));
        var handler = fight.Foe.GetTurnHandler();
        List<int> used = [];
        for (var turn = 0; turn < 10; turn++)
        {
            fight.PlayTurn(fight.Foe);
            used.Add(Array.IndexOf(handler.behaviours, handler.selectedBehaviour));
        }

        // The slow behaviour starts on cooldown and must sit out the first two turns. The lower
        // bound also catches one that is never used, for which IndexOf gives -1.
        Assert.InRange(used.IndexOf(0), 2, 9);
        // Pairs each turn with the next, so any repeat in a row shows up.
        Assert.DoesNotContain(used.Zip(used.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void An_enemy_with_nothing_ready_says_so_and_passes_its_turn()
    {
        // The only behaviour is used on turn 1, is still waiting on turn 2 and is ready again on
        // turn 3, so the damage goes 4, 4, 8.
        using var fight = Fight.With(Hero(), Foe(Using(new DealDamageEnemyBehavior { bonusCD = 2 }.Aimed())));
        fight.PlayTurn(fight.Foe);
        fight.PlayTurn(fight.Foe);
        Assert.Equal(4, fight.Hero.health.missingHealth);
        // The text is matched letter for letter as the game logs it.
        Assert.Contains(fight.game.errors, line => line.EndsWith("All Abiltiies on CD!"));

        fight.PlayTurn(fight.Foe);
        Assert.Equal(8, fight.Hero.health.missingHealth);
    }

    [Fact]
    public void The_great_evil_has_a_behaviour_for_each_key_in_the_order_earned_and_then_its_own()
    {
        using var fight = Fight.With(Hero(), Foe());
        // The keys are earned before the boss is placed, and their order is the order expected of
        // its behaviours, with the basic one last.
        PartyInfoHolder.instance.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        PartyInfoHolder.instance.AddBonusUnlock(eBonusMapObjectives.eFateKey);
        var template = Content.One<ListOfEncountersDef>().greatEvilEncounter.bossPrefab;
        var designed = template.greatEvilBehaviours!;

        Assert.Equal(
            [designed.shopBehavior.behaviorName, designed.fateKeyBehavior.behaviorName, designed.basicBehavior.behaviorName],
            template.PlaceAt(fight.Tile(3, 3).worldPosition).GetTurnHandler().behaviours.Select(behaviour => behaviour.behaviorName));
    }
}
