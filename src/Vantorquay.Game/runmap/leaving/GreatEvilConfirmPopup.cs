/*
 * Runs the stop between the third boss's rewards and the next scene. LeaveEncounter opens it once
 * through CreateGreatEvilConfirmPopup, the party buys what it can, and GoToGreatEvil asks
 * LeaveEncounter again, which then moves on. While it is open, each change of gold refreshes the
 * buttons through the party's onGoldModify event.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>After the third boss: tells the party whether its keys open the last door, heals it, and offers last purchases.</summary>
public sealed partial class GreatEvilConfirmPopup : Component, ISingleton, IChecked
{
    public int recruitTicketCost;
    public int rewardTicketCost;
    public int maxRewardTickets;
    public Sprite goldIcon, soulShardIcon;

    // Shards that pay for the recruit show in the magenta that marks a shard's cell on the board.
    private static readonly Color ClaimColor = new(1, 0, 1);

    private int currRewardTickets;

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    public void CreateGreatEvilConfirmPopup()
    {
        // The stock has to be filled before the refresh below, which greys out the reward ticket
        // at 0.
        currRewardTickets = maxRewardTickets;
        ShowVerdict(party.HasRequiredBonusObjectives());
        party.FullHealParty();
        GlobalGameplayUI.instance.AddRecruitAddedDisplay(true);
        // OnDestroy takes this handler off again. The party's holder would otherwise keep calling
        // a pop-up whose scene is gone.
        party.onGoldModify += RefreshPurchaseButtons;
        holderPanel.UnhidePanel();
        RefreshPurchaseButtons();
    }

    public void RefreshPurchaseButtons()
    {
        rewardTicketButton.interactable = currRewardTickets > 0 && party.HasRequiredGold(rewardTicketCost);
        rewardTicketQuantityText.text = string.Format("{0}/{1}", currRewardTickets, maxRewardTickets);

        // A full set of shards goes before gold: the price turns into a claim, and the button
        // works even for a party with no gold.
        var canClaim = party.HasMaxSoulShards();
        recruitTicketButton.interactable = canClaim || party.HasRequiredGold(recruitTicketCost);
        recruitTicketCostText.text = canClaim ? LocManager.GetLocText("VQK_GREAT_EVIL_CLAIM") : recruitTicketCost.ToString();
        (recruitTicketCostIcon.sprite, recruitTicketCostIcon.color) = canClaim ? (soulShardIcon, ClaimColor) : (goldIcon, Color.white);
    }

    public void PurchaseRecruitTicket()
    {
        if (party.HasMaxSoulShards())
        {
            // The shards are the whole price on this path, so no gold is taken.
            party.ClearSoulShards();
            OpenRecruitTicket();
        }
        else if (party.HasRequiredGold(recruitTicketCost))
        {
            OpenRecruitTicket();
            party.ModifyGoldValue(-recruitTicketCost);
        }
        // Spending shards changes no gold, so the event cannot be relied on to update the buttons.
        RefreshPurchaseButtons();
    }

    public void PurchaseRewardTicket()
    {
        if (party.HasRequiredGold(rewardTicketCost))
        {
            ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(1, continueMap: false);
            party.ModifyGoldValue(-rewardTicketCost);
            currRewardTickets--;
        }
        // The stock drops after the gold is paid, so a refresh set off by the payment still counts
        // the old number. This one shows the right count, such as 2/3 after the first of three.
        RefreshPurchaseButtons();
    }

    public void GoToGreatEvil()
    {
        // The rewards and this choice are both marked as seen by now, so this call falls through
        // to the last step, which saves the run before it loads the next scene.
        LeaveEncounter.instance.LeaveEncounterTransfer();
        GlobalGameplayUI.instance.AddRecruitAddedDisplay(false);
        ventureForwardButton.SetButtonState(false, false);
        holderPanel.HidePanel(false);
    }

    public void Check(ContentReport report) =>
        report.Require(PartyInfoHolder.IsPayable(recruitTicketCost) && PartyInfoHolder.IsPayable(rewardTicketCost), PartyInfoHolder.PriceRule);

    /// <summary>
    /// The holder may be gone before this component, hence the null check.
    /// </summary>
    protected override void OnDestroy() => party?.onGoldModify -= RefreshPurchaseButtons;

    /// <summary>
    /// Fits the shape of the gold event. The amounts are ignored, as the refresh asks the party
    /// itself.
    /// </summary>
    private void RefreshPurchaseButtons(int gold, int maxGold) => RefreshPurchaseButtons();

    private static void OpenRecruitTicket() =>
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(1, forceLevelZero: false, continueMap: false);
}
