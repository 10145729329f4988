/*
 * Walks the run map into a fate room and checks the deal, the paying of prices, the granting of
 * boons and the moment the map goes on. EnterFateRoom reaches the room by real clicks; SetCard
 * then swaps a dealt card for one with known figures and TakeCard also clicks it. The room, party
 * and side panel are shared singletons, so tests set gold, shards or health on them before a card
 * is taken. Most tests end on mapGoesOn, which tells whether the room has released the map.
 */
using static Vantorquay.Game.RunMap.MapTileUI;

namespace Vantorquay.Game.Tests.Progression;

public sealed class FateRoomTests : IDisposable
{
    readonly GameDriver game = MapWalk.Begin();

    static FateDeckManager room => FateDeckManager.instance;
    static PartyInfoHolder party => PartyInfoHolder.instance;
    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fate_tile_deals_a_card_of_each_price_and_the_key_until_the_key_is_held()
    {
        EnterFateRoom();
        var costs = room.fateCardUIs.Select(card => card.myCard.costDef.costType);
        // The cards must lie in the order of the enum, one for each of its first five prices.
        Assert.Equal(Enum.GetValues<eFateCostType>()[..5], costs);
        var seen = room.fateCardUIs.ConvertAll(card => card.myCard!.cardTitle).Where(AchievementManager.instance!.fateCardCodex.CheckDatabase);
        // Dealing records the cards in the codex, with exactly one of the hand not found there.
        Assert.Equal(room.fateCardUIs.Count - 1, seen.Count());
        Assert.All(room.fateCardUIs, card => Assert.True(card.sceneObject.activeInHierarchy));

        // A free card that gives the key replaces the dealt one, so the key is won without losing
        // a hero.
        TakeCard(1, new FateCostGoldDef { goldLost = 0 }, new FateBoonGainFateKeyDef());
        Assert.True(party.HasBonusUnlock(eBonusMapObjectives.eFateKey));
        Assert.False(room.fateDeckPanel.IsActive());
        Assert.True(mapGoesOn);

        // Deals a second hand directly, now that the key is held: the fifth slot must stay hidden
        // while the fourth is still usable.
        room.CreateFateCardUI();
        WaitForDeal();
        Assert.False(room.fateCardUIs[4].sceneObject.activeInHierarchy);
        Assert.True(room.fateCardUIs[3].chooseButton.isUsable);
    }

    [Theory]
    [InlineData(true, true, 1f, 4, new[] { eFateBoonType.eBonusStatGain, eFateBoonType.eNextCombatStatus, eFateBoonType.eRewardTicket })]
    [InlineData(false, true, 0.8f, 4,
        new[] { eFateBoonType.eBonusStatGain, eFateBoonType.eGainGold, eFateBoonType.eGainHealth, eFateBoonType.eNextCombatStatus, eFateBoonType.eRewardTicket })]
    [InlineData(true, false, 0.81f, 3,
        new[] { eFateBoonType.eBonusStatGain, eFateBoonType.eGainSoulShard, eFateBoonType.eNextCombatStatus, eFateBoonType.eRecruitTicket, eFateBoonType.eRewardTicket })]
    public void The_boons_on_offer_follow_the_party(bool fullPurse, bool fullShards, float health, int members, eFateBoonType[] offered)
    {
        party.InitParty([.. Content.All<CharacterDef>().Take(members)]);
        foreach (var member in party.characters)
            member.maxHealth = member.currentHealth = 100;
        // The first hero carries the whole loss so that the party's average comes out at the
        // wanted share. For 0.8 and four heroes it drops to 20, and (20 + 300) / 400 is 0.8.
        party.characters[0].currentHealth = (int)(100 * (1 - (1 - health) * members));
        party.currentGold = fullPurse ? party.GetMaxGoldValue() : 0;
        party.currentSoulShards = fullShards ? party.soulShardsRequired : 0;
        // Compared in order, so each row must list its boons in the order GetBoonTypes returns
        // them.
        Assert.Equal(offered, room.GetBoonTypes());

        // With fewer kinds than cards, the first cards differ and the last repeats one of them.
        var hand = MasterFateCardDatabase.instance.DrawCardsOfType(
            [eFateCostType.eGoldLoss, eFateCostType.eHealthCost, eFateCostType.eBonusStatChange, eFateCostType.eNextEncounterDebuff], [.. offered]);
        var boons = hand.ConvertAll(card => card.boonDef.GetBoonType());
        // Four cards are drawn: three kinds on offer give three distinct boons, five kinds give
        // four.
        Assert.Equal(Math.Min(offered.Length, 4), boons.Distinct().Count());
        Assert.All(boons, boon => Assert.Contains(boon, offered));
    }

    [Fact]
    public void A_deck_that_runs_dry_is_shuffled_anew_and_a_missing_boon_gives_any_card()
    {
        var decks = MasterFateCardDatabase.instance;
        var master = decks.fateDeckDef.goldFateCards;
        // One draw more than the deck holds. With ten cards, ten draws empty it and the eleventh
        // has to come from a fresh shuffle, which leaves nine.
        for (var i = 0; i < master.Count + 1; i++)
            Assert.NotNull(decks.DrawCardsOfType([eFateCostType.eGoldLoss], [eFateBoonType.eRewardTicket]).Single());
        Assert.Equal(master.Count - 1, decks.goldFateCards.Count);
        // The draw after the shuffle found the wanted boon again, so it is missing from the rest
        // of the deck.
        Assert.DoesNotContain(decks.goldFateCards, card => card.boonDef is FateBoonRewardTicketDef);
        // With no kind of boon allowed, the hand is empty instead of falling back on any card.
        Assert.Empty(decks.DrawCardsOfType([eFateCostType.eGoldLoss], []));
    }

    [Fact]
    public void The_first_card_taken_shuts_the_others_while_the_room_closes()
    {
        EnterFateRoom();
        (party.currentGold, party.currentSoulShards) = (9, 0);
        SetCard(0, new FateCostGoldDef { goldLost = 1 }, new FateBoonSoulShardDef { soulShardsGained = 1, boonIcon = Icon });
        SetCard(1, new FateCostGoldDef { goldLost = 5 }, new FateBoonSoulShardDef { soulShardsGained = 3, boonIcon = Icon });

        game.Click(room.fateCardUIs[0].chooseButton);

        // The room is still closing: a press that lands now, by a quick hand or a held button, must change nothing.
        Assert.All(room.fateCardUIs, card => Assert.False(card.chooseButton.interactable));
        // Calls Press on the button itself instead of clicking through the pointer, while the
        // button is not interactable.
        room.fateCardUIs[1].chooseButton.Press();
        game.StepSeconds(1);
        Assert.Equal((8, 1), (party.currentGold, party.currentSoulShards));
        Assert.True(mapGoesOn);
    }

    [Fact]
    public void A_price_on_a_picked_hero_waits_for_the_pick()
    {
        EnterFateRoom();
        party.currentGold = 0;
        SetCard(0, new FateCostHealthDef { healthLost = 4 }, new FateBoonGoldDef { goldGained = 2, boonIcon = Icon });
        game.PadPress(room.fateCardUIs[0].chooseButton);
        // Neither the boon nor the way out may come before a hero is picked.
        Assert.Equal(0, party.currentGold);
        Assert.False(mapGoesOn);

        var hero = party.characters[2];
        game.PadPress(sidePanel.partyRosterDisplay[2].button);
        // Counts from maxHealth, so it relies on the hero entering the room unhurt.
        Assert.Equal((hero.maxHealth - 4, 2), (hero.currentHealth, party.currentGold));
        Assert.True(mapGoesOn);
    }

    // Once the price has taken the last hero, nothing may be given, continued or saved.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_price_that_takes_the_last_hero_ends_the_room_and_the_run(bool sacrifice)
    {
        EnterFateRoom();
        party.characters.RemoveRange(1, party.characters.Count - 1);
        // The party list was cut directly, so the side panel has to be redrawn before its first
        // slot can be clicked.
        sidePanel.DisplayCurrentParty();
        // The sacrifice needs a hero to be picked, hence the click below; the health price picks
        // its own target and is far larger than a hero's health.
        BaseFateCostDef cost = sacrifice ? new FateCostPartyMemberDef() : new FateCostHealthDef { healthLost = 999, randomTarget = true };
        TakeCard(0, cost, new FateBoonBonusStatDef { statGain = 1, randomTarget = true, boonIcon = Icon });
        if (sacrifice)
            game.Click(sidePanel.partyRosterDisplay[0].button);

        game.StepSeconds(3);
        Assert.Empty(party.characters);
        Assert.True(GameOverUI.instance.isShown);
        Assert.False(room.fateDeckPanel.IsActive());
        Assert.False(SaveManager.instance.HasSavedGameplayData());
        Assert.False(mapGoesOn);
    }

    [Theory]
    [InlineData(3, -1, false)]
    [InlineData(3, 2, true)]
    public void A_sacrifice_hands_each_bonus_point_to_a_survivor_and_buys_the_key(int damage, int range, bool isAchievement)
    {
        EnterFateRoom();
        // Taken before the sacrifice, because the victim leaves party.characters and the later
        // members move up.
        var (victim, survivors) = (party.characters[1], party.characters.Where((_, i) => i != 1).ToList());
        victim.ModifyBonusDamage(damage);
        victim.ModifyBonusRange(range);
        // Damage is compared with its earlier sum, while the range check below relies on the
        // survivors having none to begin with.
        var before = survivors.Sum(member => member.bonusDamage);

        // The fifth card is used as dealt: it takes a hero and gives the key.
        game.Click(room.fateCardUIs[4].chooseButton);
        game.Click(sidePanel.partyRosterDisplay[1].button);
        game.WaitUntil(() => mapGoesOn);
        Assert.DoesNotContain(victim, party.characters);
        Assert.Equal(before + damage, survivors.Sum(member => member.bonusDamage));
        Assert.Equal(range, survivors.Sum(member => member.bonusRange));
        Assert.True(party.HasBonusUnlock(eBonusMapObjectives.eFateKey));
        Assert.Equal(isAchievement, AchievementManager.instance!.sacrificeStrongPartyMember.isComplete);
    }

    [Theory]
    [InlineData(eStatusType.eBurning, true, 0, 1)]
    [InlineData(eStatusType.eWild, false, 1, 0)]
    [InlineData(eStatusType.eStunned, false, 0, 0)]
    public void A_status_boon_queues_what_can_be_made_for_the_side_it_names(eStatusType type, bool enemies, int forParty, int forEnemies)
    {
        EnterFateRoom();
        TakeCard(0, new FateCostGoldDef(), new FateBoonNextCombatStatusDef { statusType = type, statusValue = 2, statusDuration = 2, targetEnemy = enemies });
        Assert.Equal((forParty, forEnemies), (party.GetNextCombatCount(forParty: true), party.GetNextCombatCount(forParty: false)));
        Assert.True(mapGoesOn);
    }

    [Fact]
    public void Shards_filled_by_a_card_are_offered_for_a_recruit_as_the_room_ends()
    {
        EnterFateRoom();
        // One short of the requirement, so the single shard from the card fills it.
        party.currentSoulShards = party.soulShardsRequired - 1;
        TakeCard(0, new FateCostGoldDef(), new FateBoonSoulShardDef { soulShardsGained = 1, boonIcon = Icon });
        Assert.True(SoulShardConfirmPopup.instance.IsActive());
    }

    [Fact]
    public void A_ticket_boon_ends_the_room_once_the_tickets_are_put_away()
    {
        EnterFateRoom();
        party.currentGold = 0;
        TakeCard(2, new FateCostGoldDef(), new FateBoonRewardTicketDef { ticketsGained = 2, boonIcon = Icon });
        // Half a second after the card is taken the room must still be waiting on the tickets.
        Assert.False(mapGoesOn);
        game.FinishTickets();
        game.StepSeconds(1);
        Assert.True(mapGoesOn);
        Assert.False(room.fateDeckPanel.IsActive());

        // A later stack of tickets, from elsewhere, is no business of the room's.
        ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(1, continueMap: false);
        var depth = map.GetCurrentMapDepth();
        game.FinishTickets();
        Assert.Equal(depth, map.GetCurrentMapDepth());
    }

    static MapHolder map => MapHolder.instance;

    // The room is over once the map offers the next tiles.
    static bool mapGoesOn => MapWalk.offeredTiles.Count > 0;

    static Sprite Icon => Content.Sprite("icons/gold")!;

    // The first pick is the recruit tile, which the debug switch passes by; the next tile is made a fate room.
    // The spark leaves from the chosen card's button and is gone once it has arrived; with no card chosen none flies.
    [Fact]
    public void A_spark_flies_from_the_chosen_card_to_the_hero_and_goes()
    {
        EnterFateRoom();
        var anims = game.world.scenes.AllObjects().SelectMany(item => item.components).OfType<UIFateCardAnims>().Single();
        // A function, not a list, so each call looks at the sparks present at that moment.
        var sparks = () => anims.parent.children.OfType<Image>().Where(child => child.sprite == Content.Sprite(anims.marker)).ToList();
        // No card is active yet, so there is nowhere for a spark to start.
        anims.PlayFateCardAnim(party.characters[0], cost: true);
        Assert.Empty(sparks());

        room.activeCard = room.fateCardUIs[2];
        anims.PlayFateCardAnim(party.characters[0], cost: false);
        var spark = Assert.Single(sparks());
        var (start, end) = (room.fateCardUIs[2].chooseButton.canvasPosition, sidePanel.GetDisplayOfPartyMember(party.characters[0])!.widget.canvasPosition);
        Assert.Equal((start, anims.boonColor), (spark.canvasPosition, spark.color));
        game.StepSeconds(anims.duration / 2);
        // Halfway through, the spark must be at least one unit nearer the hero than at the start
        // and not yet within one unit of it.
        Assert.InRange(Vector2.Distance(spark.canvasPosition, end), 1, Vector2.Distance(start, end) - 1);
        // The extra tenth of a second lets the last frame of the flight pass before the spark is
        // looked for.
        game.StepSeconds(anims.duration / 2 + 0.1f);
        Assert.Empty(sparks());
    }

    /// <summary>
    /// offeredTiles is read again after the first pick because the map has moved on. The switch is
    /// toggled between the two picks, and the tile's type is changed before the click that enters
    /// it.
    /// </summary>
    void EnterFateRoom()
    {
        MapWalk.Pick(game, MapWalk.offeredTiles[0]);
        map.ToggleDebugSkipThrough();
        var tile = MapWalk.offeredTiles[0];
        tile.tileType = eRoomType.partyEvent;
        game.Click(tile.button);
        WaitForDeal();
    }

    /// <summary>
    /// Waits until the cards in hand have finished arriving, which hoverScale marks. The count is
    /// needed because TrueForAll is true for an empty list and would end the wait before the deal
    /// began.
    /// </summary>
    void WaitForDeal()
    {
        var dealt = () => room.fateCardUIs.Where(card => card.isInHand).ToList();
        game.WaitUntil(() => dealt().Count > 0 && dealt().TrueForAll(card => card.hoverScale.active));
    }

    /// <summary>
    /// Overwrites the card in a slot that has already been dealt, so the room must be entered
    /// first.
    /// </summary>
    static void SetCard(int index, BaseFateCostDef cost, BaseFateBoonDef boon) =>
        room.fateCardUIs[index].SetUpFateCard(new BaseFateCardDef { cardTitle = "VQK_FATE_CARD_TITHE", costDef = cost, boonDef = boon }, index);

    /// <summary>
    /// The half second lets a simple card finish its room. A price that needs a hero picked is
    /// still open when this returns, and the caller makes that click.
    /// </summary>
    void TakeCard(int index, BaseFateCostDef cost, BaseFateBoonDef boon)
    {
        SetCard(index, cost, boon);
        game.Click(room.fateCardUIs[index].chooseButton);
        game.StepSeconds(0.5f);
    }
}
