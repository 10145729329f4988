namespace Vantorquay.Game.Progression;

/// <summary>The fate cards' tab of the codex: the cards of one price at a time, narrowed to the boons that are ticked.</summary>
public sealed partial class FateDeckViewer : Component
{
    public FateDeckMasterDef fateDeck = Content.One<FateDeckMasterDef>();
    public eFateCostType currentCostType = eFateCostType.eNumSize;
    public Color healthCostColor, goldCostColor, bonusStatColor, statusColor, unselectedColor;

    private readonly List<FateCardUI> activeFateCards = [];
    private readonly Button[] costButtons = new Button[(int)eFateCostType.ePartyMemberDeath];
    private readonly List<(Toggle toggle, eFateBoonType boon)> boonToggles = [];
    private Widget fateCardHolder;
    private ScrollView list;
    private Image cover;
    private ControllerUIFocus focus;

    public void SetCurrentCostType(eFateCostType type)
    {
        if (type == currentCostType)
            return;
        currentCostType = type;
        UpdatePanelImages(type);
        DisplayCardsOfCost();
    }

    public void SetCurrentCostFrom_Button(int type) => SetCurrentCostType((eFateCostType)type);

    public void DisplayCardOnToggleChange(bool state) => DisplayCardsOfCost();

    public void UpdatePanelImages(eFateCostType type)
    {
        foreach (var button in costButtons)
            button.color = unselectedColor;
        if (type is < eFateCostType.eGoldLoss or >= eFateCostType.ePartyMemberDeath)
            return;
        cover.color = type switch
        {
            eFateCostType.eGoldLoss => goldCostColor,
            eFateCostType.eHealthCost => healthCostColor,
            eFateCostType.eBonusStatChange => bonusStatColor,
            _ => statusColor,
        };
        costButtons[(int)type].color = Color.white;
    }

    public void DisplayCardsOfCost()
    {
        if (fateDeck.GetDeck(currentCostType) is not { Count: > 0 } deck)
            return;
        DisableAllCardDisplays();
        var boons = GetBoonTypes();
        foreach (var card in deck.Where(card => boons.Contains(card.boonDef.GetBoonType())))
        {
            var display = GetCardDisplay();
            display.DisplayFateCard(card, codexCheck: true);
            display.SetToViewMode(costTabs.First(tab => tab.cost == currentCostType).text);
        }
        list.value = 0;
        focus.initialFocus = activeFateCards.Find(card => card.sceneObject.active)?.chooseButton;
        MasterControllerUI.ForceControllerRefresh();
    }

    public List<eFateBoonType> GetBoonTypes() => boonToggles.Where(entry => entry.toggle.isOn).Select(entry => entry.boon).ToList();

    public FateCardUI GetCardDisplay()
    {
        if (activeFateCards.Find(card => !card.sceneObject.active) is { } unused)
        {
            unused.sceneObject.SetActive(true);
            return unused;
        }
        var made = FateCardUI.Build(fateCardHolder, null);
        made.chooseButton.onSelect = () => list.Reveal(made.widget);
        activeFateCards.Add(made);
        return made;
    }

    public void DisableAllCardDisplays() => activeFateCards.ForEach(card => card.sceneObject.SetActive(false));

    protected override void OnStart()
    {
        currentCostType = eFateCostType.eNumSize;
        SetCurrentCostType(eFateCostType.eHealthCost);
        foreach (var (toggle, _) in boonToggles)
            toggle.onValueChanged += DisplayCardOnToggleChange;
    }
}
