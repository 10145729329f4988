/*
 * Checks that a fight written to the save and taken up again is the same fight: statuses, a
 * pending revival, turns, unlocks, places on the board and the check on saved data. Most tests
 * build a Fight, change it and go through SaveAndResume, then read the fighters from the Fight
 * again. Some edit the saved data between the save and the check, to see how resuming or
 * SavedRunCheck takes it. Fight, save and party data meet in singletons such as SaveManager and
 * PartyInfoHolder, so the order of saving, editing and resuming matters.
 */
namespace Vantorquay.Game.Tests;

public class SavedFightTests
{
    private static EncounterSaveData saved => SaveManager.instance.currentSave.gameplayData.encounterData;

    [Fact]
    public void A_new_fight_is_saved_before_any_status_ticks()
    {
        using var fight = Fight.Placed([Foe(), Hero()], walls: []);
        fight.Foe.health.AddStatus(new Enrage(1));
        GamePlayCamera.instance.SetCameraPosition(fight.Foe.position);

        fight.Begin();

        // The live bonus of 1 shows that the status has ticked, and the saved 0 that the save was
        // taken before that tick.
        Assert.Equal((1, 0), (fight.Foe.skillSheet.bonusDamage, saved.enemies[0].bonusDamage));
    }

    [Fact]
    public void A_resumed_fight_is_the_saved_one_and_no_start_status_or_bonus_is_doubled()
    {
        using var fight = Fight.With(
            Hero(shields: 3), Foe(Starting(eStatusType.eEnrage)), Foe(Starting(eStatusType.eStunImmunity)), Foe(Starting(eStatusType.eTimeWalker)));
        fight.Hero.health.AddStatus(new ModifyBonusDamage(2, 3));
        fight.Foe.health.TakeDamage(2, fight.Hero);
        fight.TickStatuses(fight.Foe);

        var before = SaveAndResume(fight);

        // Saving the resumed fight afresh must give the very text of the first save, so a start
        // status applied a second time would show as a difference.
        Assert.Equal(before, SaveCodec.Write(fight.turns.GetEncounterSaveData()));
        // A bonus of 4 here would mean that the 2 was restored and then added again by its status.
        Assert.Equal(2, fight.Hero.skillSheet.bonusDamage);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_revival_goes_on_from_where_it_was_saved(int turnsLain, bool stillDown)
    {
        using var fight = Fight.With(Hero(), Foe(Bestiary(template => template.revives)), Foe(Bestiary(template => !template.revives)));
        fight.Foe.health.TakeDamage(999, null);
        // The foe rises at the second ageing. With one turn before the save it is still down on
        // resuming and rises at the next; a count begun anew by the resume would leave it lying
        // there.
        for (var turn = 0; turn < turnsLain; turn++)
            fight.AgeStatuses(fight.Foe);

        SaveAndResume(fight);
        Assert.Equal(stillDown, fight.Foe.health.isDead);
        fight.AgeStatuses(fight.Foe);
        Assert.False(fight.Foe.health.isDead);

        // The one revival is used up by now, so the second death has to be final, in the resumed
        // fight too.
        fight.Foe.health.TakeDamage(999, null);
        Assert.True(fight.Foe.IsDeadOrInvalid());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resumed_boss_keeps_its_turns_and_gives_its_key_only_if_nobody_had_fallen(bool heroFell)
    {
        var encounter = GameDriver.content.All<ListOfEncountersDef>()[0].bossEncounters[0];
        using var fight = Fight.Placed([Hero(), Hero(), Foe(encounter.bossPrefab)], walls: []);
        PartyInfoHolder.instance.SetBossEncounterDef(encounter);
        fight.Begin().turns.AddEntityDuringCombat(fight.Foe);
        if (heroFell)
            fight.Heroes[1].health.Death(null);

        SaveAndResume(fight);
        // The boss holds two places in the turn order but must come back as one entity, which
        // Assert.Single checks along the way.
        Assert.Equal(2, fight.turns.TurnOrder.Count(entity => entity == Assert.Single(fight.Foes)));
        fight.turns.WipeEncounter();
        // The key is read only once the ticket is up; read earlier, the case that expects no key
        // would pass before the win was dealt with.
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        Assert.Equal(!heroFell, PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eBossKey));
    }

    [Fact]
    public void The_relic_key_of_a_hero_who_fell_stays_lost_when_the_fight_is_resumed()
    {
        using var fight = Fight.With(Hero(), Hero(relics: ["skeleton-key"]), Foe());
        fight.Heroes[1].health.Death(null);
        // The key has to be gone before the save, so that the last assertion tests the resume
        // alone.
        Assert.False(PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eRelicKey));

        SaveAndResume(fight);

        Assert.Single(fight.Heroes);
        Assert.False(PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eRelicKey));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Fighters_saved_on_one_tile_each_get_a_tile_of_their_own(int other)
    {
        using var fight = Fight.With(Hero(at: (0, 0)), Hero(at: (3, 3)), Foe(at: (1, 0)));
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        // Puts the second saved hero on the tile of the fighter at this place in the turn order,
        // then writes the edited data out before resuming.
        saved.characters[1].position = fight.turns.TurnOrder[other].position;
        SaveManager.instance.WriteDataToJson();

        fight.Resume();

        var tiles = fight.turns.TurnOrder.Select(entity => entity.GetMyNode()).ToList();
        Assert.Distinct(tiles);
        Assert.All(tiles, tile => Assert.True(tile.walkable && tile.occupied));
    }

    [Fact]
    public void An_ordinary_enemy_saved_with_a_second_turn_is_refused_as_a_boss_is_not()
    {
        using var fight = Fight.With(Hero(), Foe(Bestiary(template => !template.isBoss)));
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        var run = SaveManager.instance.currentSave.gameplayData;
        // The unedited save passes, so the fault found below can only come from the added turn.
        Assert.Null(SavedRunCheck.FindFault(run));

        saved.enemies[0].turnIdx.Add(saved.enemies[0].turnIdx[0] + 1);

        Assert.Equal($"its enemy {saved.enemies[0].enemyName} takes 2 turns a round", SavedRunCheck.FindFault(run));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Poison_short_of_the_saved_health_does_not_kill_as_the_fight_is_resumed(bool onHero)
    {
        using var fight = Fight.With(Hero(), Foe(Bestiary(template => !template.isBoss && template.startStatus is null)));
        Entity poisoned = onHero ? fight.Hero : fight.Foe;
        // With a maximum of 20 this gives 40 health and 35 poison. The poison is short of the
        // saved 40 but more than the usual 20, so it would kill if it struck before the saved
        // health was back.
        var health = poisoned.health.maxHealth + 20;
        poisoned.health.Restore(health, health, 0);
        poisoned.health.AddStatus(new PoisonCounter(health - 5, null));

        SaveAndResume(fight);

        // The fighter is fetched from the fight again, because `poisoned` was taken before the
        // resume.
        Assert.False((onHero ? fight.Hero : (Entity)fight.Foe).health.isDead);
        Assert.Equal(0, GlobalRunData.instance.runData.totalEnemiesSlain);
    }

    private static EnemyTemplate Starting(eStatusType status) => Bestiary(template => !template.isBoss && template.startStatus?.statusType == status);

    /// <summary>
    /// Takes the first match in the first bestiary and throws if no enemy fits, so a test cannot go
    /// on with the wrong kind of foe.
    /// </summary>
    private static EnemyTemplate Bestiary(Func<EnemyTemplate, bool> wanted) =>
        GameDriver.content.All<BestiaryDef>()[0].GetAllEnemies().First(wanted);

    private static string SaveAndResume(Fight fight)
    {
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        // Encoded to text before resuming, so nothing the resume does to the save data can alter
        // the snapshot.
        var snapshot = SaveCodec.Write(saved);
        fight.Resume();
        return snapshot;
    }
}
