/*
 * Stocks one counter slot with a relic or a hero and carries out its sale. SetUpRelicOption and
 * SetUpRecruitOption set the ware and price, then SetUpBasics shows the price and enables the
 * button. BuyMinorOption sells at once unless a hero meets a full party; then ConfirmRecruitSwap
 * lets the player pick a member, and ForceRecruitSwap completes the sale. Gold is taken only at
 * the point of sale, after isForSale has been checked again.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>One thing on the shop's counter: a relic, or a hero for hire.</summary>
public sealed partial class MinorShopOptionUI : Component
{
    public ShopScreenUI shopScreenUI;
    public MasterXPDef MasterXPDef = Content.One<MasterXPDef>();
    public int itemCost;
    /// <summary>
    /// The set-up methods fill either this or soldRelic and null the other; isRecruitmentOption
    /// tells which.
    /// </summary>
    public CharacterStatsInst? soldCharacter;
    public BaseRelicInst? soldRelic;
    public bool isRecruitmentOption;
    public OnEvent? onPurchase;
    public bool activeTooltip;

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    /// <summary>A hero who has joined the party already, from a ticket say, cannot be hired a second time.</summary>
    private bool isForSale => party.HasRequiredGold(itemCost) && !(isRecruitmentOption && party.GetPartyDefs().Contains(soldCharacter.def));

    public void SetUpRelicOption()
    {
        isRecruitmentOption = false;
        soldCharacter = null;
        soldRelic = MasterRelicDatabase.instance.GetRandomRelicInst();
        itemCost = MasterRelicDatabase.instance.GetRelicStoreCost();
        // The relic enters the codex by being offered, not by being bought.
        AchievementManager.instance?.UpdateCodex(eAchievement.eRelicCodex, "n/a", soldRelic.def.relicID);
        (relicIcon.sprite, relicIcon.color) = (soldRelic.def.relicSprite, soldRelic.def.relicColor);
        relicName.text = soldRelic.GetName();
        recruitmentDisplay.sceneObject.SetActive(false);
        relicHolder.SetActive(true);
        SetUpBasics();
    }

    public void SetUpRecruitOption(CharacterDef def)
    {
        isRecruitmentOption = true;
        soldRelic = null;
        soldCharacter = def.GetInst(MasterXPDef);
        soldCharacter.ScaleCharacterToLevel(party.GetAverageLevel(), MasterXPDef);
        itemCost = MasterCharacterDraftDatabase.instance.masterCharacterDef.recruitCost;
        recruitmentDisplay.DisplayCharacter(soldCharacter, shopOptions: true);
        relicHolder.SetActive(false);
        SetUpBasics();
    }

    /// <summary>
    /// Also rerun by the shop after gold or the party changes. It leaves the ware and its price
    /// alone.
    /// </summary>
    public void SetUpBasics()
    {
        costText.text = itemCost.ToString();
        buyButton.interactable = isForSale;
    }

    public void BuyMinorOption()
    {
        if (!isForSale)
            return;
        MasterAudioController.instance?.PlayPurchaseSound();
        // Returns with nothing paid, so backing out of the question or the member choice costs no
        // gold.
        if (isRecruitmentOption && !party.CanRecruit())
        {
            Confirmation.Ask("VQK_REWARD_TICKET_SWAP_RECRUIT_TEXT", ConfirmRecruitSwap);
            return;
        }

        party.ModifyGoldValue(-itemCost);
        if (isRecruitmentOption)
        {
            party.AddAdditionalPartyMember(soldCharacter, fromTicket: false);
            AnalyticsManager.ShopPurchaseRecruit_Event(soldCharacter);
        }
        else
        {
            EquipRelicUIController.instance.InitiateRelicEquipt([soldRelic], null);
            AnalyticsManager.ShopPurchaseRelic_Event(soldRelic);
        }
        Sold();
        // Refreshes the shop and raises the shop's own onPurchase; the next line raises this
        // offer's separate event.
        shopScreenUI.MinorPurchased();
        onPurchase?.Invoke();
    }

    public void ConfirmRecruitSwap()
    {
        GlobalGameplayUI.instance.DisablePartySelect();
        GlobalGameplayUI.instance.UpdatePartySelected(ForceRecruitSwap, showBackdrop: true, canCancel: true);
    }

    /// <summary>The hero joins in the place of a member whom the player sends away.</summary>
    public void ForceRecruitSwap(CharacterStatsInst member)
    {
        // Gold or the party may have changed while the player was choosing, so the sale is tested
        // again and dropped without charge if it no longer holds.
        if (!isForSale)
        {
            GlobalGameplayUI.instance.DisablePartySelect();
            return;
        }
        party.ModifyGoldValue(-itemCost);
        // Must come before the refresh below, which covers only active offers and so passes over
        // this one.
        Sold();
        shopScreenUI.UpdateMinorShopOptions();
        onPurchase?.Invoke();
        // The party is full here, so the member leaves before the hero is added.
        party.RemovePartyMember(member);
        GlobalGameplayUI.instance.DisablePartySelect();
        party.AddAdditionalPartyMember(soldCharacter, fromTicket: true);
    }

    public void DisplayTooltip()
    {
        if (soldRelic is null || TooltipObject.instance is not { } host)
            return;
        host.DisplayRelicTooltip(soldRelic, relicIcon);
        activeTooltip = true;
    }

    public void HideTooltip()
    {
        if (activeTooltip)
            TooltipObject.instance?.HideTooltip();
        activeTooltip = false;
    }

    /// <summary>
    /// Sold switches the offer off while its tooltip may still be open, so it is closed here.
    /// </summary>
    protected override void OnDisable() => HideTooltip();

    private void Sold()
    {
        sceneObject.SetActive(false);
        GlobalGameplayUI.instance?.CloseInspect();
    }
}
