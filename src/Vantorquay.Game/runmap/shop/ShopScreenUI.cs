/*
 * Runs a visit to the shop, from opening and stocking it to selling and leaving.
 * CreateShopScreenUI restocks everything and opens the panel, and ContinueButton closes it and
 * moves the map on. Each purchase method takes the gold, hands over the ware and ends in
 * Purchased, while counter offers sell themselves and report through MinorPurchased. Both routes
 * call RefreshAllOptions, because spent gold can put other wares out of reach. The party's gold
 * decides what is enabled, so the buttons must be refreshed whenever it changes.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>A shop over the map: recruit and reward tickets, the shop key, and a counter of relics and heroes for hire.</summary>
public sealed partial class ShopScreenUI : Component, ISingleton, IChecked
{
    private const int RelicOffers = 2;

    // A purse this light can buy nothing, so the way out lights up.
    private const int CheapestWare = 2;

    public int recruitTicketCost;
    public int rewardTicketCost;
    public int maxRewardTickets;
    /// <summary>
    /// Reward tickets left in this visit; each opening of the shop sets it back to
    /// maxRewardTickets.
    /// </summary>
    public int currRewardTickets;
    public int shopKeyCost;
    public int minorOfferSlots = 4;
    public Color keeperColor;
    public OnEvent? onLeaveShop;
    public OnEvent? onPurchase;
    public ShopObjective shopTutorial;

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    protected override void OnCreate() => shopTutorial = BaseTutorialObjective.Create<ShopObjective>(sceneObject, "shop");

    public void CreateShopScreenUI()
    {
        purchasedDisplay.SetActive(false);
        currRewardTickets = maxRewardTickets;
        SetUpMajorShopOptions();
        SetUpMinorShopOptions();
        shopScreenPanel.UnhidePanel();
        MasterAudioController.instance?.PlayUIPopupOpen();
        // A ticket can change the party or its gold, so the offers are checked again when it
        // closes. ContinueButton removes this handler; without that, each visit would add another.
        ScratchTicketPopup.instance.onPopupFinished += RefreshAllOptions;
        GlobalGameplayUI.instance?.SetMapCoverPopup(shopScreenPanel);
        shopTutorial.TriggerTutorialObjective();
        ventureButton.SetButtonState(true, false);
        controllerFocus.FocusControllerUI();
    }

    public void SetUpMajorShopOptions()
    {
        recruitTicketButton.interactable = party.HasRequiredGold(recruitTicketCost);
        rewardQuantityText.text = $"{currRewardTickets}/{maxRewardTickets}";
        rewardTicketButton.interactable = party.HasRequiredGold(rewardTicketCost) && currRewardTickets > 0;
        // Asked of the party and not remembered by the shop, so a key already owned shows as
        // purchased on opening.
        var hasKey = party.HasBonusUnlock(eBonusMapObjectives.eShopKey);
        shopKeyButton.interactable = party.HasRequiredGold(shopKeyCost) && !hasKey;
        purchasedDisplay.SetActive(hasKey);
    }

    /// <summary>Restocks the counter: relics first, then heroes who are neither in the party nor on offer already.</summary>
    public void SetUpMinorShopOptions()
    {
        List<CharacterDef> recruits = [];
        // One hero is drawn for each slot after the relics: 4 slots give 2 draws. The list so far
        // is passed in to keep a hero from being drawn twice, and a draw that finds nobody adds
        // nothing.
        for (var i = RelicOffers; i < minorShopOptions.Count; i++)
        {
            if (MasterCharacterDraftDatabase.instance.GetRandomDef(recruits) is { } hero)
                recruits.Add(hero);
        }
        for (var i = 0; i < minorShopOptions.Count; i++)
        {
            var offer = minorShopOptions[i];
            // An offer sold earlier was switched off, so each slot is switched on before it is
            // filled. Slots left without a hero are switched off again below.
            offer.sceneObject.SetActive(true);
            if (i < RelicOffers)
                offer.SetUpRelicOption();
            else if (recruits.ElementAtOrDefault(i - RelicOffers) is { } hero)
                offer.SetUpRecruitOption(hero);
            else
                offer.sceneObject.SetActive(false);
        }
        // The relics on the counter are now in the codex.
        SaveManager.instance?.SaveCodexData();
    }

    /// <summary>
    /// Sold and empty slots are inactive and are left out, so a refresh does not touch them.
    /// </summary>
    public void UpdateMinorShopOptions() => minorShopOptions.FindAll(offer => offer.sceneObject.active).ForEach(offer => offer.SetUpBasics());

    public void RefreshAllOptions()
    {
        UpdateMinorShopOptions();
        SetUpMajorShopOptions();
        // With 0 or 1 gold the way out draws attention. Nothing here turns that off again;
        // ContinueButton does.
        if (!party.HasRequiredGold(CheapestWare))
            ventureButton.SetButtonState(true, true);
        MasterControllerUI.ForceControllerRefresh();
    }

    public void PurchaseRecruitTicket()
    {
        // TryPay both tests and takes the gold, so nothing may fail between it and handing over
        // the ticket.
        if (!party.TryPay(recruitTicketCost))
            return;
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(1, forceLevelZero: false, continueMap: false);
        Purchased("Recruit Ticket");
    }

    public void PurchaseRewardTicket()
    {
        // Stock is tested first: with none left, the check stops before TryPay can take any gold.
        if (currRewardTickets <= 0 || !party.TryPay(rewardTicketCost))
            return;
        ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(1, continueMap: false);
        // Lowered before Purchased, whose refresh shows the new count and disables the button at
        // zero.
        currRewardTickets--;
        Purchased("Reward Ticket");
    }

    public void PurchaseShopKey()
    {
        if (party.HasBonusUnlock(eBonusMapObjectives.eShopKey) || !party.TryPay(shopKeyCost))
            return;
        // Besides the unlock, the key upgrades a random spell for each living member; the dead
        // gain nothing.
        party.characters.FindAll(member => !member.IsDead()).ForEach(member => member.UpgradeRandomSpell());
        party.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        Purchased("Shop Key");
    }

    /// <summary>Called by an offer on the counter once it is sold.</summary>
    public void MinorPurchased()
    {
        RefreshAllOptions();
        onPurchase?.Invoke();
    }

    public void ContinueButton()
    {
        MapHolder.instance.ContinueThroughMap();
        shopScreenPanel.HidePanel();
        MasterAudioController.instance?.PlayUIPopupClose();
        ScratchTicketPopup.instance.onPopupFinished -= RefreshAllOptions;
        GlobalGameplayUI.instance?.RemoveMapCoverPopup(shopScreenPanel);
        GlobalGameplayUI.instance?.CloseInspect();
        ventureButton.StopAttention();
        onLeaveShop?.Invoke();
    }

    public void Check(ContentReport report)
    {
        report.Require(new[] { recruitTicketCost, rewardTicketCost, shopKeyCost }.All(PartyInfoHolder.IsPayable), PartyInfoHolder.PriceRule);
        report.Require(maxRewardTickets >= 1, "the shop sells at least one reward ticket");
        // Allows 3 to 5 slots; the default of 4 gives two relics and two heroes.
        report.Require(minorOfferSlots is > RelicOffers and <= RelicOffers + 3, $"the counter holds {RelicOffers} relics and 1 to 3 heroes");
    }

    /// <summary>
    /// The shared end of the three shelf purchases. It runs after the gold and the ware have
    /// changed hands, so listeners to onPurchase see the finished state.
    /// </summary>
    private void Purchased(string purchaseType)
    {
        RefreshAllOptions();
        AnalyticsManager.ShopPurchaseBig_Event(purchaseType);
        MasterAudioController.instance?.PlayPurchaseSound();
        onPurchase?.Invoke();
    }
}
