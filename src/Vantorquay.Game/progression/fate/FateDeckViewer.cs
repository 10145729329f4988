/*
 * Shows one price's deck at a time on view-only cards that are pooled and reused. A tab goes
 * through SetCurrentCostType, which recolours the tabs and then redraws, while a toggle goes
 * straight to DisplayCardsOfCost. Tabs are matched to tabCosts, and toggles to toggleBoons, by
 * position, so each pair must keep the same order.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The fate deck in the codex: the master deck's cards of one price, narrowed to the boons that are ticked.</summary>
public sealed partial class FateDeckViewer : Component
{
    static readonly eFateCostType[] tabCosts =
        [eFateCostType.eHealthCost, eFateCostType.eGoldLoss, eFateCostType.eBonusStatChange, eFateCostType.eNextEncounterDebuff];

    static readonly eFateBoonType[] toggleBoons =
    [
        eFateBoonType.eGainHealth, eFateBoonType.eGainGold, eFateBoonType.eGainSoulShard, eFateBoonType.eBonusStatGain,
        eFateBoonType.eNextCombatStatus, eFateBoonType.eRecruitTicket, eFateBoonType.eRewardTicket,
    ];

    public Widget fateCardHolder;
    public FateDeckMasterDef fateDeck = Content.One<FateDeckMasterDef>();
    /// <summary>
    /// The starting value belongs to no tab, so the first call to SetCurrentCostType in OnStart
    /// differs from it and is not dropped as a repeat.
    /// </summary>
    public eFateCostType currentCostType = eFateCostType.eNumSize;
    public Color healthCostColor, goldCostColor, bonusStatColor, statusColor, unselectedColor;
    public Image cover;
    public Button healthPanelButton, goldPanelButton, statPanelButton, statusPanelButton;
    public Toggle healthToggle, goldToggle, soulToggle, statToggle, statusToggle, recruitToggle, RewardToggle;

    readonly List<FateCardUI> activeFateCards = [];

    Button[] tabs => [healthPanelButton, goldPanelButton, statPanelButton, statusPanelButton];

    Toggle[] toggles => [healthToggle, goldToggle, soulToggle, statToggle, statusToggle, recruitToggle, RewardToggle];

    public void SetCurrentCostType(eFateCostType type)
    {
        if (type == currentCostType)
            return;
        currentCostType = type;
        UpdatePanelImages(type);
        DisplayCardsOfCost();
    }

    /// <summary>A price tab's button.</summary>
    public void SetCurrentCostFrom_Button(eFateCostType type) => SetCurrentCostType(type);

    public void DisplayCardOnToggleChange(bool state) => DisplayCardsOfCost();

    public void DisplayCardsOfCost()
    {
        if (fateDeck.GetDeck(currentCostType) is not { Count: > 0 } deck)
            return;
        // Hiding the whole pool first frees its cards for GetCardDisplay, which hands out only
        // inactive ones.
        DisableAllCardDisplays();
        var boons = GetBoonTypes();
        foreach (var card in deck.Where(card => boons.Contains(card.boonDef.GetBoonType())))
            GetCardDisplay().SetToViewMode(card);
    }

    public void UpdatePanelImages(eFateCostType type)
    {
        foreach (var tab in tabs)
            tab.color = unselectedColor;
        // IndexOf gives -1 for a price without a tab, which leaves all tabs unselected and the
        // cover as it was.
        if (Array.IndexOf(tabCosts, type) is not (>= 0 and var index))
            return;
        cover.color = ColorOf(type).WithAlpha(cover.color.a);
        tabs[index].color = Color.white;
    }

    /// <summary>
    /// Toggle i stands for boon i: with only the second and fourth ticked, the list is gold and
    /// bonus stat. With none ticked it is empty and no card is shown.
    /// </summary>
    public List<eFateBoonType> GetBoonTypes() => [.. toggleBoons.Where((_, i) => toggles[i].isOn)];

    public void DisableAllCardDisplays() => activeFateCards.ForEach(card => card.sceneObject.SetActive(false));

    protected override void OnStart()
    {
        foreach (var toggle in toggles)
        {
            // Set before the handler is added, so ticking a toggle here does not call this
            // viewer's redraw.
            toggle.isOn = true;
            toggle.onValueChanged += DisplayCardOnToggleChange;
        }
        // Each pass has its own tab and type, so every handler keeps the price of its own button.
        foreach (var (tab, type) in tabs.Zip(tabCosts))
            tab.onClick += () => SetCurrentCostFrom_Button(type);
        // This comes last because the redraw reads the toggles; ticked any later, they would
        // filter out the first cards.
        SetCurrentCostType(eFateCostType.eHealthCost);
    }

    FateCardUI GetCardDisplay()
    {
        // The pool grows only when no card is free: after a deck showing 7 cards, one showing 9
        // reuses those 7 and builds 2. Reuse runs in the order of building, so the grid keeps the
        // deck's order.
        var card = activeFateCards.Find(card => !card.sceneObject.active) ?? Add(FateCardUI.Build(fateCardHolder, deckManager: null));
        // Activated before it is returned, or the next call would find the same card again.
        card.sceneObject.SetActive(true);
        return card;

        FateCardUI Add(FateCardUI made)
        {
            activeFateCards.Add(made);
            return made;
        }
    }

    /// <summary>
    /// The last case serves the status price, as UpdatePanelImages returns before asking about a
    /// price without a tab.
    /// </summary>
    Color ColorOf(eFateCostType type) => type switch
    {
        eFateCostType.eGoldLoss => goldCostColor,
        eFateCostType.eHealthCost => healthCostColor,
        eFateCostType.eBonusStatChange => bonusStatColor,
        _ => statusColor,
    };
}
