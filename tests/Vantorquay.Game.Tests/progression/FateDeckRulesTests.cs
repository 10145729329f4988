/*
 * Checks that the content rules for fate decks accept the shipped cards and report each kind of
 * broken card. The theory copies the shipped decks, plants the fault named by its row, runs the
 * deck, cost and boon checks into one shared list and searches it for the expected words. A
 * separate test covers a boon class that does not declare its kind.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class FateDeckRulesTests
{
    static FateDeckMasterDef shipped => Content.One<FateDeckMasterDef>();

    /// <summary>
    /// Each row pairs a fault, handled by the switch below, with a piece of the finding it must
    /// cause. The first row expects no finding.
    /// </summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "none", "" },
        { "dear", "1 to 12 gold" },
        { "enemy reels", "only heroes have reels" },
        { "uncloned", "cannot be queued" },
        { "missing boon", "no card of eRecruitTicket" },
        { "same title", "share the title" },
        { "second key", "exactly one fate card gives the fate key" },
    };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void The_deck_rules_catch_a_card_that_a_room_could_not_deal_or_play(string fault, string finding)
    {
        using var game = new GameDriver();
        // The lists are new but the cards in them are shared with the shipped content, so faults
        // may add or remove cards but must not alter one.
        var deck = new FateDeckMasterDef
        {
            goldFateCards = [.. shipped.goldFateCards],
            healthCostCards = [.. shipped.healthCostCards],
            bonusStatCards = [.. shipped.bonusStatCards],
            encounterDebuffCards = [.. shipped.encounterDebuffCards],
        };
        var stat = new FateBoonBonusStatDef { statGain = 1, boonIcon = Content.Sprite("icons/power") };
        // "none" has no case, which leaves the copy equal to the shipped decks.
        switch (fault)
        {
            case "dear":
                // 13 is one above the allowed 12.
                deck.goldFateCards.Add(Card("VQK_A", new FateCostGoldDef { goldLost = 13 }, stat));
                break;
            case "enemy reels":
                deck.goldFateCards.Add(Card("VQK_A", new FateCostGoldDef { goldLost = 2 },
                    new FateBoonNextCombatStatusDef { statusType = eStatusType.eWild, statusValue = 1, targetEnemy = true }));
                break;
            case "uncloned":
                deck.encounterDebuffCards.Add(Card("VQK_A",
                    new FateCostNextCombatStatusDef { statusType = eStatusType.eEnrage, statusValue = 1, targetEnemy = true }, stat));
                break;
            case "missing boon":
                deck.healthCostCards.RemoveAll(card => card.boonDef is FateBoonRecruitTicketDef);
                break;
            case "same title":
                // The title is borrowed from the health deck and the card goes into the gold deck,
                // so the rule has to compare across decks.
                deck.goldFateCards.Add(Card(shipped.healthCostCards[0].cardTitle, new FateCostGoldDef { goldLost = 2 }, stat));
                break;
            case "second key":
                // The shipped decks already hold one key card, so this makes two.
                deck.bonusStatCards.Add(Card("VQK_A", new FateCostBonusStatDef { statLoss = 1 }, new FateBoonGainFateKeyDef()));
                break;
        }

        var findings = new List<string>();
        var report = new ContentReport(GameDriver.content, "fate", findings);
        deck.Check(report);
        // Costs and boons have checks of their own, which report into the same list as the deck's.
        foreach (var card in deck.AllCards())
        {
            card.costDef.Check(report);
            card.boonDef.Check(report);
        }
        if (finding.Length == 0)
            Assert.Empty(findings);
        else
            Assert.Contains(findings, text => text.Contains(finding));
    }

    [Fact]
    public void A_boon_that_names_no_kind_is_logged_and_filed_under_none()
    {
        using var game = new GameDriver();
        var log = new List<string>();
        // Subscribed before the call, since the message is written while the kind is being asked
        // for.
        game.world.log.written += (_, message) => log.Add(message);
        Assert.Equal(eFateBoonType.eSizeOfEnum, new NamelessBoon().GetBoonType());
        Assert.Equal(["Bad Boon Type"], log);
    }

    /// <summary>
    /// Leaves GetBoonType to the base class, which is the fallback under test.
    /// </summary>
    sealed class NamelessBoon : BaseFateBoonDef
    {
        public override void ApplyBoon() { }

        public override string GetDescription() => "";
    }

    static BaseFateCardDef Card(string title, BaseFateCostDef cost, BaseFateBoonDef boon) => new() { cardTitle = title, costDef = cost, boonDef = boon };
}
