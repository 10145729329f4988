/*
 * Runs a ticket from set-up to its last slot and leaves the prizes to subclasses. A subclass fills
 * the slots and then calls the base SetUpScratchTicket, which makes the ticket active. Each
 * finished slot arrives at UpdateScratchedCount, and the last one closes the ticket. The button
 * follows active: it uncovers the remaining slots while the ticket is open, and afterwards asks
 * the pop-up to move on.
 */
namespace Vantorquay.Game.Progression;

/// <summary>A ticket with a few slots under foil, and the button that scratches them all or moves on to the next ticket.</summary>
public abstract partial class ScratchTicket : Component
{
    public const int SlotCount = 3;

    public Sprite paper;
    public FoilLook foil;
    public float autoScratchDelay = 0.3f;
    public ScratchTicketPopup ticketPopup;
    public ScratchSlot[] slots;
    public Label countText;
    public Button nextDoneButton;
    public bool active;
    public OnEvent? onScratched;

    protected Label titleText;
    protected Label promoText;

    int currentScratched;
    bool isAutoScratching;
    bool isButtonHeld;

    public virtual void SetUpScratchTicket()
    {
        active = true;
        currentScratched = 0;
        promoText.text = LocManager.GetLocText("VQK_SCRATCH_TICKET_PROMO_TEXT");
        UpdateInteractText();
        MasterAudioController.instance?.PlayScratchTicketOpen();
    }

    public void InteractButton()
    {
        if (active)
            AutoScratch();
        else
            ticketPopup.GoToConfirmNextTicket();
    }

    // The pop-up runs the routine, since the ticket is switched off while the player looks at the map.
    public void AutoScratch() => ticketPopup.StartRoutine(AutoScratchRoutine());

    public void DisableInteractButton(bool val)
    {
        // Kept apart from isAutoScratching, so when an auto-scratch ends while a subclass holds
        // the button, the button stays off until it is released here.
        isButtonHeld = val;
        UpdateInteractText();
    }

    public float GetCurrentScratchProgess() => slots.Average(slot => slot.GetScratchProgress());

    protected abstract void OnSlotScratched(int idx);

    protected abstract void OnScratchFinished();

    void UpdateScratchedCount(int idx)
    {
        if (!active)
            return;
        // Runs while active is still true, because the subclasses ignore a slot reported on an
        // inactive ticket.
        OnSlotScratched(idx);
        if (++currentScratched < slots.Length)
            return;
        onScratched?.Invoke();
        OnScratchFinished();
        active = false;
        UpdateInteractText();
    }

    void UpdateInteractText()
    {
        var key = active ? "VQK_TICKET_AUTO_SCRATCH" : ticketPopup.GetTicketCount() <= 0 ? "VQK_TICKET_DONE" : "VQK_TICKET_NEXT";
        nextDoneButton.label.text = LocManager.GetLocText(key);
        nextDoneButton.interactable = !isAutoScratching && !isButtonHeld;
        MasterControllerUI.ForceControllerRefresh();
    }

    IEnumerator AutoScratchRoutine()
    {
        isAutoScratching = true;
        UpdateInteractText();
        // The filter is lazy and tests each slot as the loop gets to it, so one finished by hand
        // during a wait is skipped.
        foreach (var slot in slots.Where(slot => !slot.fullyScratched))
        {
            slot.scratchMask.ForceFullScratch();
            // The wait also follows the last slot, so the button comes back one delay after it.
            yield return Wait.Seconds(autoScratchDelay);
        }
        isAutoScratching = false;
        UpdateInteractText();
    }
}
