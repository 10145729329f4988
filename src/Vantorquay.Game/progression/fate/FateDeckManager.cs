namespace Vantorquay.Game.Progression;

/// <summary>The fate room of the map: four cards and the fate key's are dealt, one is taken, its price is paid and its boon given.</summary>
public sealed partial class FateDeckManager : Component, ISingleton, IChecked
{
    static readonly List<eFateCostType> handCosts =
        [eFateCostType.eGoldLoss, eFateCostType.eHealthCost, eFateCostType.eBonusStatChange, eFateCostType.eNextEncounterDebuff, eFateCostType.ePartyMemberDeath];

    public BaseUIPanel fateDeckPanel;
    public List<FateCardUI> fateCardUIs = [];
    public FateCardUI? activeCard;
    public OnEvent? onFateEventOver;
    public OnEvent? onFateCardSelected;
    public FateCardObjective fateCardTutorial;
    public BaseFateCardDef fateKeyCard;
    public float sacrificeAnimDelay = 0.4f;
    public float dealInterval = 0.2f;

    /// <summary>At or below this average share of health, heals may be dealt.</summary>
    public float healthClamp = 0.8f;

    static PartyInfoHolder party => PartyInfoHolder.instance;

    protected override void OnCreate() => fateCardTutorial = BaseTutorialObjective.Create<FateCardObjective>(sceneObject, "fateCard");

    /// <summary>Opens the room.</summary>
    public void CreateFateCardUI()
    {
        activeCard = null;
        fateDeckPanel.onOpen += DealCards;
        fateDeckPanel.UnhidePanel();
        DrawFateCards();
        MasterAudioController.instance?.PlayUIPopupOpen();
        GlobalGameplayUI.instance?.SetMapCoverPopup(fateDeckPanel);
        fateCardTutorial.TriggerTutorialObjective();
    }

    /// <summary>Deals the cards onto the table once the room has opened, one after another.</summary>
    public void DealCards()
    {
        fateDeckPanel.onOpen -= DealCards;
        foreach (var (i, card) in fateCardUIs.Where(card => card.isInHand).Index())
            card.PlayDeal(i * dealInterval);
        MasterControllerUI.ForceControllerRefresh();
    }

    /// <summary>The card is taken, and no other can be: the first press settles the room.</summary>
    public void FateCardSelected_PayCost(int index)
    {
        activeCard = fateCardUIs[index];
        onFateCardSelected?.Invoke();
        GoToCharacterSelect(index);
    }

    public void GoToCharacterSelect(int index)
    {
        foreach (var card in fateCardUIs.Where((_, i) => i != index))
            card.DisableOption();
    }

    /// <summary>The price is paid: the boon follows, unless the price took the last hero.</summary>
    public void FateCardTrigger_ApplyBoon()
    {
        GlobalGameplayUI.instance?.DisablePartySelect();
        if (!party.IsPartyValid())
        {
            StopRoom();
            return;
        }
        activeCard?.ApplyBoon();
    }

    /// <summary>A ticket boon ends the room when the player puts the tickets away.</summary>
    public void WaitForTickets() => ScratchTicketPopup.instance.onPopupFinished += OnTicketsFinished;

    public void ContinueToMap()
    {
        ReleaseSidePanel();
        MapHolder.instance.ContinueThroughMap();
        fateDeckPanel.HidePanel(instant: false);
        onFateEventOver?.Invoke();
        MasterAudioController.instance?.PlayUIPopupClose();
    }

    public BaseFateCardDef? GetSelectedCard() => activeCard?.myCard;

    public List<Vector2> GetChooseButtonPosition() => fateCardUIs.ConvertAll(card => card.chooseButton.canvasPosition);

    public void Check(ContentReport report)
    {
        report.Require(fateKeyCard?.boonDef is FateBoonGainFateKeyDef, "the fate room's key card must give the fate key");
        report.Require(sacrificeAnimDelay >= 0 && dealInterval >= 0, "the room's pauses cannot be negative");
    }

    /// <summary>Deals a card of each price, then the key's card while the party lacks the key.</summary>
    void DrawFateCards()
    {
        TurnOffFateCards();
        var hand = MasterFateCardDatabase.instance.DrawCardsOfType(handCosts, GetBoonTypes());
        foreach (var (i, card) in fateCardUIs.Index())
        {
            if (i < hand.Count)
            {
                card.SetUpFateCard(hand[i], i);
                AchievementManager.instance?.UpdateCodex(eAchievement.eFateCardCodex, hand[i].cardTitle, -1);
            }
            else if (!party.HasBonusUnlock(eBonusMapObjectives.eFateKey))
                card.SetUpFateCard(fateKeyCard, i);
        }
        SaveManager.instance?.SaveCodexData();
    }

    void TurnOffFateCards() => fateCardUIs.ForEach(card => card.TurnOff());

    /// <summary>The boons that the party's state leaves worth having.</summary>
    public List<eFateBoonType> GetBoonTypes()
    {
        List<eFateBoonType> boons = [eFateBoonType.eBonusStatGain];
        if (!party.HasMaxGold())
            boons.Add(eFateBoonType.eGainGold);
        if (party.GetAveragePartyHealth() <= healthClamp)
            boons.Add(eFateBoonType.eGainHealth);
        if (!party.HasMaxSoulShards())
            boons.Add(eFateBoonType.eGainSoulShard);
        boons.Add(eFateBoonType.eNextCombatStatus);
        if (party.CanRecruit())
            boons.Add(eFateBoonType.eRecruitTicket);
        boons.Add(eFateBoonType.eRewardTicket);
        return boons;
    }

    void OnTicketsFinished()
    {
        ScratchTicketPopup.instance.onPopupFinished -= OnTicketsFinished;
        // The party may have been left behind on a ticket.
        if (party.IsPartyValid())
            ContinueToMap();
        else
            StopRoom();
    }

    /// <summary>Closes the room without moving on: after the last hero is gone there is no run to continue or save.</summary>
    void StopRoom()
    {
        ReleaseSidePanel();
        fateDeckPanel.HidePanel(instant: false);
        MasterAudioController.instance?.PlayUIPopupClose();
    }

    void ReleaseSidePanel()
    {
        var sidePanel = GlobalGameplayUI.instance;
        sidePanel?.DisablePartySelect();
        sidePanel?.RemoveMapCoverPopup(fateDeckPanel);
    }
}
