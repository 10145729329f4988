/*
 * Tests how soul shards drop in a fight, who picks them up, how they fade and how they are traded
 * for a ticket. The fight tests set the manager's chance and limits directly and then trigger
 * drops, so they do not depend on how a fight is played out. The manager and the party are shared
 * singletons, so the values set here act on the fight that is running.
 */
namespace Vantorquay.Game.Tests;

public sealed class SoulShardTests
{
    private static SoulShardManager manager => SoulShardManager.instance;
    private static PartyInfoHolder party => PartyInfoHolder.instance;

    /// <summary>
    /// With a chance of 30, 15 stays fixed and 15 is divided by the number of heroes. Four heroes
    /// give 15 + 3.75, which ends as 19; two give 15 + 7.5, which ends as 23; one keeps the whole
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(4, 19)]
    [InlineData(2, 23)]
    [InlineData(1, 30)]
    public void Half_the_drop_chance_is_shared_out_among_the_heroes_in_the_fight(int heroes, int chance)
    {
        using var fight = Fight.With([.. Enumerable.Range(0, heroes).Select(i => Hero(at: (i, -3))), Foe(at: (0, 3))]);
        manager.soulShardChance = 30;
        manager.SetUpSoulChance();
        Assert.Equal(chance, manager.actualSoulShardChance);
    }

    [Fact]
    public void A_hero_takes_a_shard_an_enemy_grows_on_one_and_one_that_nobody_takes_fades()
    {
        using var fight = Fight.With(Hero(at: (0, -3)), Foe(at: (0, 3)), Foe(at: (3, 3)));
        (manager.actualSoulShardChance, manager.maxSoulShards) = (99, 3);
        // Four triggers against a limit of three, so the count below also shows that the limit
        // holds.
        for (var drop = 0; drop < 4; drop++)
            manager.CheckSoulShardTrigger(fight.Foe);
        fight.game.StepSeconds(1);
        // All three are held in variables before anyone moves, because the list shrinks as shards
        // are taken and its indexes shift.
        var (taken, stolen, left) = (manager.activeShards[0], manager.activeShards[1], manager.activeShards[2]);
        Assert.Equal(3, manager.activeShards.Count);
        Assert.All(manager.activeShards, shard => Assert.True(shard.GetMyNode()!.isFree));

        var shards = party.currentSoulShards;
        // Arriving on the shard's node is enough to take it: a hero adds one to the party's
        // shards, an enemy gains one bonus damage.
        fight.Hero.locomotion.Warp(taken.GetMyNode()!.worldPosition);
        var damage = fight.Foes[1].skillSheet.bonusDamage;
        fight.Foes[1].locomotion.Warp(stolen.GetMyNode()!.worldPosition);
        Assert.Equal((shards + 1, damage + 1), (party.currentSoulShards, fight.Foes[1].skillSheet.bonusDamage));

        // The shard nobody took outlasts two round ends and goes at the third.
        fight.turns.onRoundEnd!.Invoke();
        fight.turns.onRoundEnd!.Invoke();
        Assert.Equal([left], manager.activeShards);
        fight.turns.onRoundEnd?.Invoke();
        Assert.Empty(manager.activeShards);
    }

    [Fact]
    public void No_shard_drops_while_they_are_locked()
    {
        using var fight = Fight.With(Hero(at: (0, -3)), Foe(at: (0, 3)));
        (manager.actualSoulShardChance, manager.lockSoulShards) = (99, true);
        manager.CheckSoulShardTrigger(fight.Foe);
        Assert.Empty(manager.activeShards);
    }

    [Fact]
    public void Shards_are_not_traded_while_a_ticket_is_open_and_are_kept_for_later()
    {
        using var game = GameDriver.AtMainMenu();
        game.FormParty();
        party.ModifySoulShards(party.soulShardsRequired);
        // Kept from before the trade, because the price rises once a trade goes through. The party
        // holds exactly this many, enough for one trade.
        var required = party.soulShardsRequired;
        party.AddNewPartyFromRecruitTicket();
        var ticket = ScratchTicketPopup.instance.currentTicket;

        game.Click(GlobalGameplayUI.instance.soulShardButton);
        // Sends the confirmation directly as well, because with a ticket open the click brings up
        // no popup to confirm in. Neither way may spend shards or replace the ticket.
        SoulShardChecker.instance.MessageCallback((int)MessagePopupUI.eMessageResult.eConfirm);
        Assert.False(SoulShardConfirmPopup.instance.IsActive());
        Assert.Equal((required, required, ticket), (party.currentSoulShards, party.soulShardsRequired, ScratchTicketPopup.instance.currentTicket));

        game.FinishTickets();
        game.WaitUntil(() => MapHolder.instance.isShown);
        game.Click(GlobalGameplayUI.instance.soulShardButton);
        game.Click("MessageConfirm");
        Assert.NotNull(ScratchTicketPopup.instance.currentTicket);
        // The trade uses up the shards, and the next one costs more by the fixed increase.
        Assert.Equal((0, required + party.soulShardRequiredIncrease), (party.currentSoulShards, party.soulShardsRequired));
    }
}
