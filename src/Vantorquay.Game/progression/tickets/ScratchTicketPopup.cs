/*
 * Runs a pop-up that deals tickets one at a time until the stack is used up. Both Show methods go
 * through Open, which sets the shared state and deals the first ticket; GoToConfirmNextTicket then
 * leads to NextTicket, which deals again or calls ClosePopup. The currentTicket field decides
 * which holder is shown, which lesson is triggered and whether leaving the ticket needs a
 * confirmation. Closing raises onPopupFinished, so an opener that must wait for the stack can
 * subscribe to it.
 */
namespace Vantorquay.Game.Progression;

/// <summary>Deals a stack of scratch tickets of one kind, one after another.</summary>
public sealed partial class ScratchTicketPopup : Component, ISingleton
{
    public string confirmNoRecruitText;
    public RewardScratchTicket rewardScratchTicket;
    public RecruitScratchTicket recruitScratchTicket;
    public OnEvent? onPopupFinished;
    public ScratchRewardTicketObjective rewardTicketTutorialObjective;
    public ScratchRecruitTicketObjective recruitTicketTutorialObjective;
    public SelectRecruitTileObjective selectAMapTileObjective;

    BaseUIPanel backdrop;
    Widget rewardHolder;
    Widget recruitHolder;
    bool continueThroughMapOnContinue;
    /// <summary>
    /// Tickets still to come after the one shown; it drops to -1 when the last one is left.
    /// </summary>
    int rewardedTickets;

    /// <summary>The ticket on the table, or none while the pop-up is closed.</summary>
    public ScratchTicket? currentTicket { get; private set; }

    bool isRewardTicket => currentTicket == rewardScratchTicket;

    public void ShowRewardScratchTicketPopup(int awardedRewards, bool continueMap) =>
        Open(rewardScratchTicket, awardedRewards, continueMap);

    public void ShowRecruitScratchTicketPopup(int awardedRewards, bool forceLevelZero, bool continueMap)
    {
        // Must be set before Open, which sets up the first ticket at once.
        recruitScratchTicket.forceZeroLevel = forceLevelZero;
        Open(recruitScratchTicket, awardedRewards, continueMap);
    }

    /// <summary>How many tickets follow the current one.</summary>
    public int GetTicketCount() => rewardedTickets;

    public void GoToConfirmNextTicket()
    {
        // Ignores a request that comes when the pop-up is already closed.
        if (currentTicket is null)
            return;
        // A recruit ticket left without a recruit hands NextTicket to the confirmation instead of
        // moving on directly.
        if (isRewardTicket || PartyRecruitmentUI.instance.HasRecruited())
            NextTicket();
        else
            Confirmation.Ask(confirmNoRecruitText, NextTicket);
    }

    protected override void OnCreate()
    {
        rewardTicketTutorialObjective = BaseTutorialObjective.Create<ScratchRewardTicketObjective>(sceneObject, "scratchRewardTicket");
        recruitTicketTutorialObjective = BaseTutorialObjective.Create<ScratchRecruitTicketObjective>(sceneObject, "scratchRecruitTicket");
        selectAMapTileObjective = BaseTutorialObjective.Create<SelectRecruitTileObjective>(sceneObject, "selectMapTile");
    }

    void Open(ScratchTicket ticket, int count, bool continueMap)
    {
        // Comes first because isRewardTicket, read several times below, compares against it.
        currentTicket = ticket;
        continueThroughMapOnContinue = continueMap;
        // The first ticket is dealt here, so 3 awarded tickets leave 2; the third NextTicket then
        // reaches -1 and closes.
        rewardedTickets = count - 1;
        rewardHolder.SetActive(isRewardTicket);
        recruitHolder.SetActive(!isRewardTicket);
        backdrop.UnhidePanel();
        Deal();
        MasterAudioController.instance?.PlayUIPopupOpen();
        GlobalGameplayUI.instance.SetMapCoverPopup(backdrop);
        if (isRewardTicket)
            rewardTicketTutorialObjective.TriggerTutorialObjective();
        else
            recruitTicketTutorialObjective.TriggerTutorialObjective();
    }

    void Deal()
    {
        // The limits apply to the label only: 1200 remaining tickets show as 999, while the field
        // keeps 1200.
        currentTicket.countText.text = LocManager.Format("VQK_TICKET_COUNT", Math.Clamp(rewardedTickets, 0, 999));
        currentTicket.SetUpScratchTicket();
    }

    void NextTicket()
    {
        GlobalGameplayUI.instance.CloseInspect();
        // Counts down before the test: 1 becomes 0 and deals the last ticket, 0 becomes -1 and
        // closes.
        if (--rewardedTickets < 0)
        {
            ClosePopup();
            return;
        }
        Deal();
        currentTicket.widget.Get<UIJostle>().PlayAnim();
    }

    void ClosePopup()
    {
        // Cleared before onPopupFinished is raised, so its handlers already see no current ticket.
        currentTicket = null;
        backdrop.HidePanel(instant: false);
        onPopupFinished?.Invoke();
        MasterAudioController.instance?.PlayUIPopupClose();
        GlobalGameplayUI.instance.RemoveMapCoverPopup(backdrop);
        // The opener decides whether the map moves on; recruit tickets from an event pass false.
        if (continueThroughMapOnContinue)
        {
            MapHolder.instance.ContinueThroughMap();
            selectAMapTileObjective.TriggerTutorialObjective();
        }
        PartyInfoHolder.instance.PartyGameOverCheck();
    }
}
