/*
 * Holds one prize and passes the end of its scratching from the mask to the ticket, with the
 * slot's index.
 */
namespace Vantorquay.Game.Progression;

/// <summary>One window of a ticket: a prize under foil.</summary>
public sealed partial class ScratchSlot : Component
{
    public OnEventInt? onSlotScratched;
    public ScratchMask scratchMask;
    public bool fullyScratched;
    public bool scratchMode;

    int idx;
    FigureView reward;
    Label noPrizeText;
    BurstGrowAnim revealAnim;

    public void SetUpScratchSlot(Sprite? icon, int index)
    {
        idx = index;
        reward.Show(icon, Color.white).Fill(icon?.backdrop is null ? IconMargin : FigureMargin);
        noPrizeText.SetActive(icon is null);
        (fullyScratched, scratchMode) = (false, false);
        // Assigned rather than added, so setting the slot up again for another prize still leaves
        // one handler.
        scratchMask.onScratchFinished = MarkSlotComplete;
        scratchMask.ResetMask();
    }

    public void UpdateSlotColor(Color color) => reward.body.color = color;

    public float GetScratchProgress() => scratchMask.GetCurrentScratchProgress();

    public void SetScratchMode(bool val)
    {
        // A pointer that enters a finished slot gets no scratch cursor.
        scratchMode = val && !fullyScratched;
        CursorController.instance?.DisplayScratchCursor(scratchMode);
    }

    void MarkSlotComplete()
    {
        // Set before the ticket hears of it, so a running auto-scratch passes this slot by.
        fullyScratched = true;
        SetScratchMode(false);
        // The label doubles as the mark of an empty slot: it is active just when the icon was
        // null.
        if (!noPrizeText.active)
        {
            revealAnim.PlayAnim();
            scratchMask.flakes.Celebrate();
        }
        onSlotScratched?.Invoke(idx);
    }
}
