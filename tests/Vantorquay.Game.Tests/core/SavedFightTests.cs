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

        Assert.Equal(before, SaveCodec.Write(fight.turns.GetEncounterSaveData()));
        Assert.Equal(2, fight.Hero.skillSheet.bonusDamage);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_revival_goes_on_from_where_it_was_saved(int turnsLain, bool stillDown)
    {
        using var fight = Fight.With(Hero(), Foe(Bestiary(template => template.revives)), Foe(Bestiary(template => !template.revives)));
        fight.Foe.health.TakeDamage(999, null);
        for (var turn = 0; turn < turnsLain; turn++)
            fight.AgeStatuses(fight.Foe);

        SaveAndResume(fight);
        Assert.Equal(stillDown, fight.Foe.health.isDead);
        fight.AgeStatuses(fight.Foe);
        Assert.False(fight.Foe.health.isDead);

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
        Assert.Equal(2, fight.turns.TurnOrder.Count(entity => entity == Assert.Single(fight.Foes)));
        fight.turns.WipeEncounter();
        fight.game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);

        Assert.Equal(!heroFell, PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eBossKey));
    }

    private static EnemyTemplate Starting(eStatusType status) => Bestiary(template => !template.isBoss && template.startStatus?.statusType == status);

    private static EnemyTemplate Bestiary(Func<EnemyTemplate, bool> wanted) =>
        GameDriver.content.All<BestiaryDef>()[0].GetAllEnemies().First(wanted);

    private static string SaveAndResume(Fight fight)
    {
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        var snapshot = SaveCodec.Write(saved);
        fight.Resume();
        return snapshot;
    }
}
