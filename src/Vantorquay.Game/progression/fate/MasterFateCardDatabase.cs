namespace Vantorquay.Game.Progression;

/// <summary>The run's four working decks. A card drawn is gone for the run, until its deck runs dry and is shuffled anew.</summary>
public sealed class MasterFateCardDatabase : Component, ISingleton
{
    public FateDeckMasterDef fateDeckDef = Content.One<FateDeckMasterDef>();
    public List<BaseFateCardDef> goldFateCards = [];
    public List<BaseFateCardDef> healthCostCards = [];
    public List<BaseFateCardDef> bonusStatCards = [];
    public List<BaseFateCardDef> encounterDebuffCards = [];

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();
        CreateDatabase();
    }

    public void CreateDatabase()
    {
        goldFateCards = [.. fateDeckDef.goldFateCards];
        healthCostCards = [.. fateDeckDef.healthCostCards];
        bonusStatCards = [.. fateDeckDef.bonusStatCards];
        encounterDebuffCards = [.. fateDeckDef.encounterDebuffCards];
    }

    /// <summary>One card from each deck named, in that order, with boons of different kinds until the allowed kinds run out.</summary>
    public List<BaseFateCardDef> DrawCardsOfType(List<eFateCostType> costTypes, List<eFateBoonType> boonTypes)
    {
        if (boonTypes.Count == 0)
        {
            Log.Info("No boon may be dealt, so the fate room has no cards");
            return [];
        }

        List<BaseFateCardDef> hand = [];
        List<eFateBoonType> unused = [];
        foreach (var costType in costTypes)
        {
            if (unused.Count == 0)
                unused.AddRange(boonTypes);
            var boon = Rng.rules.Pick(unused);
            unused.Remove(boon);
            if (GetWorkingDeck(costType) is { } deck && GetRandomCard(deck, boon, fateDeckDef.GetDeck(costType)!) is { } card)
                hand.Add(card);
        }
        return hand;
    }

    /// <summary>A card of that boon when the deck has one, else any card of it. The card leaves the deck.</summary>
    /// <param name="refill">What an empty deck is filled with again.</param>
    public BaseFateCardDef? GetRandomCard(List<BaseFateCardDef> deck, eFateBoonType boonType, List<BaseFateCardDef> refill)
    {
        // The decks hold enough for a run's rooms, but a long run or a small deck must not leave a room short of a card.
        if (deck.Count == 0)
            deck.AddRange(refill);
        var matching = Enumerable.Range(0, deck.Count).Where(i => deck[i].boonDef.GetBoonType() == boonType).ToList();
        if (deck.Count == 0)
            return null;
        var index = matching.Count == 0 ? Rng.rules.Range(0, deck.Count) : Rng.rules.Pick(matching);
        var card = deck[index];
        deck.RemoveAt(index);
        return card;
    }

    List<BaseFateCardDef>? GetWorkingDeck(eFateCostType type) => type switch
    {
        eFateCostType.eGoldLoss => goldFateCards,
        eFateCostType.eHealthCost => healthCostCards,
        eFateCostType.eBonusStatChange => bonusStatCards,
        eFateCostType.eNextEncounterDebuff => encounterDebuffCards,
        _ => null,
    };
}
