namespace Vantorquay.Game.Progression;

/// <summary>One window of a ticket: a prize under foil.</summary>
public sealed partial class ScratchSlot : Component
{
    public OnEventInt? onSlotScratched;
    public ScratchMask scratchMask;
    public bool fullyScratched;
    public bool scratchMode;

    int idx;
    Image rewardImg;
    Image rewardBackdrop;
    BurstGrowAnim revealAnim;

    public void SetUpScratchSlot(Sprite? icon, int index)
    {
        idx = index;
        rewardImg.sprite = icon;
        rewardImg.color = Color.white;
        rewardImg.SetActive(icon is not null);
        rewardBackdrop.SetActive(false);
        (fullyScratched, scratchMode) = (false, false);
        scratchMask.onScratchFinished = MarkSlotComplete;
        scratchMask.ResetMask();
    }

    public void UpdateSlotColor(Color color) => rewardImg.color = color;

    public void UpdateSlotBackdrop(Sprite backdrop)
    {
        rewardBackdrop.sprite = backdrop;
        rewardBackdrop.SetActive(true);
    }

    public float GetScratchProgress() => scratchMask.GetCurrentScratchProgress();

    public void SetScratchMode(bool val)
    {
        scratchMode = val && !fullyScratched;
        CursorController.instance?.DisplayScratchCursor(scratchMode);
    }

    void MarkSlotComplete()
    {
        fullyScratched = true;
        SetScratchMode(false);
        if (rewardImg.active)
        {
            revealAnim.PlayAnim();
            scratchMask.flakes.Celebrate();
        }
        onSlotScratched?.Invoke(idx);
    }
}
