namespace Vantorquay.Game.Progression;

/// <summary>One fate card on the table: its title in the colour of its price, its picture, its price and its boon.</summary>
public sealed partial class FateCardUI : Component
{
    public int index;
    public BaseFateCardDef? myCard;
    public Color goldColor, bloodColor, statColor, statusColor, fateKeyColor;

    /// <summary>The grey pictures of boons are tinted; a status's picture takes the colour of a buff or a debuff.</summary>
    public Dictionary<eFateBoonType, Color> boonTints = [];

    public float dealDuration = 0.5f;
    public Curve dealCurve = Curve.easeOut;

    public ControlStyle? cardStyle;
    public Button chooseButton;
    public UIHoverScaleAnim hoverScale;

    // None in the codex, where cards are only looked at.
    FateDeckManager? deckManager;
    Widget cardRect;
    Image ribbon;
    Image cardIcon;
    Label cardTitle;
    FateCardTerms cost;
    FateCardTerms boon;
    Label footer;
    Image cover;
    // Over a codex card that no room has dealt yet.
    Widget undiscoveredPanel;
    Image chosenGlow;

    /// <summary>The card has a card to show in this room.</summary>
    public bool isInHand { get; private set; }

    public void SetUpFateCard(BaseFateCardDef card, int idx)
    {
        (index, myCard, isInHand) = (idx, card, true);
        DisplayFateCard(card);
        var canPay = card.costDef.CanCostBePaid();
        chooseButton.interactable = canPay;
        footer.text = LocManager.GetLocText(canPay ? "VQK_FATE_TAKE" : "VQK_FATE_CANNOT_PAY");
        footer.color = canPay ? Theme.look.gold : Theme.look.muted;
        chosenGlow.visible = false;
    }

    public void DisplayFateCard(BaseFateCardDef card)
    {
        cover.SetActive(false);
        undiscoveredPanel.SetActive(false);
        ribbon.SetActive(true);
        cardIcon.sprite = card.GetCardIcon();
        cardIcon.color = card.boonDef is FateBoonNextCombatStatusDef { } queued && queued.GetStatus() is { } status
            ? StatusBadge.ColorOf(status)
            : boonTints.GetValueOrDefault(card.boonDef.GetBoonType(), Color.white);
        cardTitle.text = LocManager.GetLocText(card.cardTitle);
        SetTitleColor(card.costDef.costType);
        cost.Show(card.costDef.GetDescription(), (card.costDef as FateCostNextCombatStatusDef)?.GetStatus());
        boon.Show(card.boonDef.GetDescription(), (card.boonDef as FateBoonNextCombatStatusDef)?.GetStatus());
    }

    public void SetTitleColor(eFateCostType costType)
    {
        Color? color = costType switch
        {
            eFateCostType.eGoldLoss => goldColor,
            eFateCostType.eHealthCost => bloodColor,
            eFateCostType.eBonusStatChange => statColor,
            eFateCostType.eNextEncounterDebuff => statusColor,
            eFateCostType.ePartyMemberDeath => fateKeyColor,
            _ => null,
        };
        if (color is { } tint)
            ribbon.color = tint;
    }

    /// <summary>Shows a card of the codex, which cannot be taken.</summary>
    public void SetToViewMode(BaseFateCardDef card)
    {
        (myCard, isInHand) = (card, false);
        DisplayFateCard(card);
        chooseButton.interactable = false;
        chosenGlow.visible = false;
        footer.text = LocManager.GetLocText(FateDeckViewer.DeckName(card.costDef.costType));
        footer.color = Theme.look.paper;
        var undiscovered = AchievementManager.instance is { } achievements && !achievements.fateCardCodex.CheckDatabase(card.cardTitle);
        undiscoveredPanel.SetActive(undiscovered);
        ribbon.SetActive(!undiscovered);
        hoverScale.DisableAnim(undiscovered);
    }

    public void DisableOption()
    {
        chooseButton.interactable = false;
        cover.SetActive(true);
    }

    /// <summary>The card is taken: its price is paid, then its boon given.</summary>
    public void PayCost()
    {
        if (!chooseButton.isUsable)
            return;
        chooseButton.interactable = false;
        chosenGlow.visible = true;
        deckManager!.FateCardSelected_PayCost(index);
        if (myCard!.costDef.SelectOption())
            deckManager.FateCardTrigger_ApplyBoon();
        AnalyticsManager.FateCardChosen_Event(myCard);
    }

    public void ApplyBoon()
    {
        if (myCard!.boonDef.SelectOption())
            deckManager!.ContinueToMap();
        else
            deckManager!.GoToCharacterSelect(index);
    }

    /// <summary>Hides the card until it is dealt. The room runs the deal, which goes on while the player looks at the map.</summary>
    public void TurnOff()
    {
        sceneObject.SetActive(false);
        // A grow cut short by the last room would otherwise stay.
        chooseButton.localScale = Vector3.One;
        hoverScale.DisableAnim(true);
        isInHand = false;
    }

    public void PlayDeal(float startDelay)
    {
        sceneObject.SetActive(true);
        deckManager!.StartRoutine(Deal(startDelay));
    }

    public void OnDealFinish() => hoverScale.DisableAnim(false);

    IEnumerator Deal(float startDelay)
    {
        // From where it rests in its slot down by the screen's height in pixels, taken as layout units: off the table at any size.
        var end = Vector2.Zero;
        var start = end - new Vector2(0, World.current.screenSize.Y);
        cardRect.anchoredPosition = start;
        yield return Wait.Seconds(startDelay);
        for (var t = 0f; t < 1; t += Clock.deltaTime / dealDuration)
        {
            var eased = dealCurve.Evaluate(t);
            cardRect.anchoredPosition = Vector2.Lerp(start, end, eased);
            yield return null;
        }
        cardRect.anchoredPosition = end;
        OnDealFinish();
    }
}
