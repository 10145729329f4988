namespace Vantorquay.Game.Progression;

/// <summary>The four decks of fate cards, one for each kind of price, as every run begins with them.</summary>
public sealed class FateDeckMasterDef : Definition, ISoleDefinition
{
    /// <summary>A full party's purse holds 12 gold; a dearer card could never be taken.</summary>
    public const int MostGold = 12;

    public List<BaseFateCardDef> goldFateCards = [];
    public List<BaseFateCardDef> healthCostCards = [];
    public List<BaseFateCardDef> bonusStatCards = [];
    public List<BaseFateCardDef> encounterDebuffCards = [];

    /// <summary>The boons that a fate room may ask a deck for.</summary>
    public static readonly eFateBoonType[] dealtBoons =
    [
        eFateBoonType.eBonusStatGain, eFateBoonType.eGainGold, eFateBoonType.eGainHealth, eFateBoonType.eGainSoulShard,
        eFateBoonType.eNextCombatStatus, eFateBoonType.eRecruitTicket, eFateBoonType.eRewardTicket,
    ];

    public List<BaseFateCardDef>? GetDeck(eFateCostType type) => type switch
    {
        eFateCostType.eGoldLoss => goldFateCards,
        eFateCostType.eHealthCost => healthCostCards,
        eFateCostType.eBonusStatChange => bonusStatCards,
        eFateCostType.eNextEncounterDebuff => encounterDebuffCards,
        _ => null,
    };

    public IEnumerable<BaseFateCardDef> AllCards() => goldFateCards.Concat(healthCostCards).Concat(bonusStatCards).Concat(encounterDebuffCards);

    public override void Check(ContentReport report)
    {
        foreach (var type in Enum.GetValues<eFateCostType>()[..(int)eFateCostType.ePartyMemberDeath])
        {
            var deck = GetDeck(type)!.FindAll(card => card.costDef is not null && card.boonDef is not null);
            report.Require(deck.TrueForAll(card => card.costDef.costType == type), $"the {type} deck holds a card of another price");
            foreach (var boon in dealtBoons.Where(boon => !deck.Exists(card => card.boonDef.GetBoonType() == boon)))
                report.Add($"the {type} deck has no card of {boon}, which a room may ask it for");
        }

        var keyCards = report.content.All<BaseFateCardDef>().Concat(AllCards()).Where(card => card.boonDef is FateBoonGainFateKeyDef).ToList();
        report.Require(keyCards.Count == 1, "exactly one fate card gives the fate key");
        report.Require(keyCards.TrueForAll(card => card.costDef is FateCostPartyMemberDef { randomTarget: false }),
            "the fate key costs a hero whom the player picks, since a random sacrifice is waived");

        // The codex keeps the cards that a player has seen by their titles.
        foreach (var title in AllCards().Concat(keyCards).GroupBy(card => card.cardTitle).Where(same => same.Count() > 1))
            report.Add($"{title.Count()} fate cards share the title {title.Key}");
    }
}
