/*
 * Checks who acts when in a fight, and what is counted and earned when it ends. The tests set up a
 * Fight, move it on with PassTurns, whose result lists the fighters in the order they acted, and
 * use AwaitChoice to stop inside a turn. Deaths, summons and wipes are then forced directly
 * through health and the turn manager. The end of a fight takes frames to play out, so most tests
 * of a win wait for the scratch ticket before they read the party's and the run's singletons.
 */
namespace Vantorquay.Game.Tests;

public class TurnOrderTests
{
    [Fact]
    public void Initiative_orders_the_round_and_a_boss_takes_a_turn_at_each_end_of_it()
    {
        using var fight = Fight.Placed([Hero(), Hero(), Hero(), Foe(type: eEnemyType.eBoss)], walls: []);
        var (a, b, c, boss) = (fight.Heroes[0], fight.Heroes[1], fight.Heroes[2], fight.Foe);
        foreach (var (hero, roll) in new[] { (a, 5), (b, 5), (c, 7) })
        {
            hero.SetInitiative(roll);
            fight.turns.AddEntityToEncounter(hero);
        }
        boss.SetInitiative(20);
        // The second argument replaces the boss's own 20 for this one slot; with 20 in both slots
        // the boss would act twice before c.
        fight.turns.AddEntityToEncounter(boss, 7);
        fight.turns.AddEntityToEncounter(boss, 5);
        fight.turns.StartCombat();

        // The slots rank as boss 7, c 7, boss 5, b 5, a 5: among equals, the one added later goes
        // first. The sixth turn opens the next round.
        Assert.Equal([boss, c, boss, b, a, boss], fight.PassTurns(6));
        // Two slots still make one enemy.
        Assert.Equal([boss], fight.turns.GetEnemyEntities());
        var log = CombatLog.instance!.widget.SelfAndDescendants().OfType<Label>().Select(label => label.text);
        // Each turn slot of the boss tells its roll.
        Assert.Equal(2, log.Count(line => line.Contains("rolls 20 initiative")));
    }

    [Fact]
    public void An_entity_slot_rolls_its_own_initiative_within_the_entity_s_range()
    {
        using var fight = Fight.With(Hero(), Foe());
        fight.Foe.skillSheet.initiativeRange = new IntRange(5, 10);
        var rolls = Enumerable.Range(0, 200).Select(_ => new EntitySlot(fight.Foe)).ToList();

        Assert.All(rolls, slot => Assert.Same(fight.Foe, slot.entity));
        // Range takes a start and a count, so this is 5 to 9: the upper bound 10 is not rolled.
        // With 200 even rolls, missing one of five values is next to impossible.
        Assert.Equal(Enumerable.Range(5, 5), rolls.Select(slot => slot.initiativeValue).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 0, new[] { 0, 1, 2, 3, 1 })]
    [InlineData(1, 1, new[] { 1, 2, 3, 0, 2 })]
    [InlineData(1, 0, new[] { 1, 2, 3, 1, 2 })]
    [InlineData(1, 2, new[] { 1, 3, 0, 1, 3 })]
    public void A_death_costs_nobody_else_a_turn_and_gives_nobody_two(int actor, int victim, int[] turnsFromThen)
    {
        using var fight = Fight.Playing(Hero(), Hero(), Hero(), Foe());
        // Copied before the death, so the numbers in the cases keep standing for the places at the
        // start.
        List<Entity> order = [.. fight.turns.TurnOrder];
        fight.PassTurns(actor);
        fight.AwaitChoice();

        order[victim].health.Death(null);

        // The list opens with the fighter whose turn it was, even if that one has just died. In
        // the case (1, 0) the loss of 0 moves the others up a place; stepping on from the old
        // index would skip 2 and land on 3.
        Assert.Equal(turnsFromThen, fight.PassTurns(5).Select(entity => order.IndexOf(entity)));
    }

    [Fact]
    public void An_extra_turn_follows_at_once_and_a_summon_acts_after_the_current_turn()
    {
        using var fight = Fight.Playing(Hero(), Foe());
        var minion = Template().PlaceAt(fight.Tile(3, 3).worldPosition);
        fight.Hero.AddExtraTurn();
        fight.turns.AddEntityDuringCombat(minion);

        // The extra turn comes before the minion and is spent once: in the next round the hero
        // acts a single time. The minion keeps its place right behind the hero.
        Assert.Equal([fight.Hero, fight.Hero, minion, fight.Foe, fight.Hero, minion], fight.PassTurns(6));
    }

    [Fact]
    public void A_wave_comes_early_to_a_cleared_board_and_winning_earns_the_encounter_key()
    {
        using var fight = Fight.Playing(Hero(health: 999), Foe());
        fight.turns.AddEnemyWave(5);
        fight.turns.WipeEncounter();
        fight.PassTurns(1);
        // Round 5 stops being a wave round once its wave has been brought forward, which is the
        // sign that the new enemies are due.
        fight.game.WaitUntil(() => !fight.turns.IsBonusWaveRound(5));
        Assert.NotEmpty(fight.turns.GetEnemyEntities());

        fight.turns.WipeEncounter();
        // The acting fighter's turn may be over already after the wipe, and then there is none to
        // pass.
        fight.PassTurns(fight.turns.actingEntity.turnHandler.turnOver ? 0 : 1);
        // The wait is itself the check: the test ends well only if the key is earned.
        fight.game.WaitUntil(() => PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eEncounterKey));
    }

    [Fact]
    public void A_win_in_the_last_turn_of_a_round_belongs_to_that_round_and_the_fallen_leave_the_party()
    {
        using var fight = Fight.Playing(Foe(), Hero(), Hero());
        // The foe and the first hero have acted, so the next choice belongs to the second hero,
        // the last of the round.
        fight.PassTurns(2);
        var last = fight.AwaitChoice();
        fight.Hero.health.Death(null);
        last.health.TakeDamage(4, null);
        fight.turns.WipeEncounter();

        fight.PassTurns(1);
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        // The round is counted when its last turn ends, the winning one too; the win belongs to the round it came in.
        Assert.Equal((0, 1), (fight.turns.roundOfLastTurn, fight.turns.currentRounds));
        Assert.True(AchievementManager.instance!.defeatEncounterIn1Round.isComplete);
        // The 4 missing health mark the one left in the party as the survivor who was hit above.
        Assert.Equal(4, Assert.Single(PartyInfoHolder.instance.characters).missingHealth);
    }

    [Fact]
    public void The_blow_that_kills_a_boss_is_credited_and_ends_the_fight_with_nothing_more_done()
    {
        using var fight = Fight.With(Hero(health: 5), Foe(type: eEnemyType.eBoss), Foe());
        PartyInfoHolder.instance.SetBossEncounterDef(Content.One<ListOfEncountersDef>().bossEncounters[0]);
        IEnumerator RecklessBlow()
        {
            fight.Foe.health.TakeDamage(99, fight.Hero);
            // This would kill the only hero, who has 5 health. The ticket and the key awaited
            // below show that it no longer turns the win into a defeat.
            fight.Hero.health.TakeDamage(99, null);
            yield return null;
            // Reached only if the move is resumed after its yield, which must not happen once the
            // boss is dead.
            Assert.Fail("The move went on.");
        }

        fight.Run(RecklessBlow());
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        // One kill, for the boss alone: the second foe dies with the end of the fight and is not
        // credited to the hero.
        Assert.Equal(1, GlobalRunData.instance.GetCharacterTracker(fight.Hero.characterInst).totalKills);
        Assert.Equal((1, true), (GlobalRunData.instance.runData.bossesSlain, fight.Foes[1].health.isDead));
        Assert.True(PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eBossKey));
    }

    [Fact]
    public void A_reckless_blow_that_fells_a_boss_neither_hurts_nor_heals_its_user()
    {
        // A reckless blow would hurt its user and then heal it for the kill: neither happens after a boss falls to it.
        using var fight = Fight.With(Hero(health: 20, at: (0, 0)), Foe(health: 5, at: (1, 0), type: eEnemyType.eBoss), Foe());
        PartyInfoHolder.instance.SetBossEncounterDef(Content.One<ListOfEncountersDef>().bossEncounters[0]);
        // At 10 of 20 health both a wound and a heal would change the missing health; at full
        // health a heal could not show.
        fight.Hero.health.SetCurrentHealth(10);

        fight.Cast(GameDriver.content.Find<BaseAbilityDef>("reckless-blow")!, fight.Foe);
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        Assert.Equal(10, Assert.Single(PartyInfoHolder.instance.characters).missingHealth);
    }

    [Fact]
    public void A_boss_and_the_last_hero_falling_together_is_a_game_over()
    {
        using var fight = Fight.Playing(Hero(health: 5), Foe(type: eEnemyType.eBoss));
        fight.AwaitChoice();
        // The answering blow lands inside the boss's own TakeDamage call, so the hero falls before
        // the boss's death has been dealt with as a win.
        fight.Foe.health.onDamageReceived += (_, attacker) => attacker.health.TakeDamage(99, null);

        fight.Foe.health.TakeDamage(99, fight.Hero);

        fight.game.WaitUntil(() => GameOverUI.instance.isShown);
        Assert.False(SaveManager.instance.HasSavedGameplayData());
    }

    [Theory]
    [InlineData(eEnemyType.eEnemy, eUnitLevel.eNormal, 1)]
    [InlineData(eEnemyType.eEnemy, eUnitLevel.eElite, 2)]
    [InlineData(eEnemyType.eMinion, eUnitLevel.eNone, 0)]
    [InlineData(eEnemyType.eMiniBoss, eUnitLevel.eNone, 1)]
    public void A_slain_enemy_counts_and_pays_by_its_rank(eEnemyType type, eUnitLevel rank, int counted)
    {
        using var fight = Fight.With(Hero(), Foe(type: type, rank: rank));
        fight.turns.WipeEncounter();
        GlobalRunData.instance.StoreXp();

        var stats = GlobalRunData.instance.encounterStats;
        // `counted` is what a single slain foe adds to the tally, so an elite adds 2, and a minion
        // adds nothing and pays no experience.
        Assert.Equal((counted, counted > 0), (stats.enemiesSlainThisCombat, stats.xpFromEnemySlain > 0));
        Assert.Equal(stats.xpFromEnemySlain + stats.xpFromSurvival, PartyInfoHolder.instance.xpGainedLastCombat);
    }

    [Fact]
    public void An_enemy_still_lying_when_the_fight_is_won_is_counted_as_slain()
    {
        using var fight = Fight.Playing(Hero(health: 999), Foe(revives: true), Foe());
        fight.AwaitChoice();
        // This only lays the reviving foe down. The wipe then ends the fight while it lies there,
        // and it must be counted once, beside the other foe.
        fight.Foe.health.TakeDamage(50, fight.Hero);
        fight.turns.WipeEncounter();

        fight.PassTurns(1);
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        var (stats, run) = (GlobalRunData.instance.encounterStats, GlobalRunData.instance.runData);
        Assert.Equal((2, 2), (stats.enemiesSlainThisCombat, run.totalEnemiesSlain));
    }
}
