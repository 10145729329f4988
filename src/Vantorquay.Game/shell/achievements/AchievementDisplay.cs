namespace Vantorquay.Game.Shell;

/// <summary>
/// One achievement's card: an entry of the achievement screen, or the pop-up that wipes in over any scene when one unlocks.
/// Unlocks that come together take their turns on the one pop-up.
/// </summary>
public sealed partial class AchievementDisplay : Component
{
    public float transitionTime = 0.4f;
    public float showTime = 3;

    private readonly Queue<BaseAchievementTracker> waiting = [];
    private Routine? popUp;

    /// <summary>The card's visible root. On a pop-up, also the mask that wipes it in from the edge of the screen.</summary>
    private Widget holder;
    private Label nameText, descText, characterUnlockText, progressText;
    private Image achievementIcon, progressFill;
    private Widget lockedDisplay;

    public bool isShowingPopup => popUp is { isDone: false };

    public void ShowAchievement(BaseAchievementTracker tracker)
    {
        waiting.Enqueue(tracker);
        if (!isShowingPopup)
            popUp = StartRoutine(PopUpInTurn());
    }

    public void ShowAchievement_DisplayMode(BaseAchievementTracker tracker)
    {
        Fill(tracker);
        lockedDisplay.SetActive(!tracker.isComplete);
        nameText.color = tracker.isComplete ? Theme.look.gold : Theme.look.paper;
    }

    public void HideDisplay()
    {
        SetMask(0);
        holder.SetActive(false);
    }

    private void Fill(BaseAchievementTracker tracker)
    {
        holder.SetActive(true);
        nameText.text = LocManager.GetLocText(tracker.achievementName);
        characterUnlockText.text = tracker.def.unlockedCharacter == eCharacter.eCharTypeSize ? ""
            : LocManager.Format("VQK_ACHIEVE_CHARACTER_UNLOCK",
                Content.One<MasterCharacterDef>().GetSpecificDef(tracker.def.unlockedCharacter)?.GetCharacterName(withColor: true));
        // The name gives up the room that the unlocked hero's line takes.
        nameText.sizeDelta = nameText.sizeDelta with { X = NameWidth - (characterUnlockText.text == "" ? 0 : UnlockWidth) };
        descText.text = LocManager.GetLocText(tracker.GetDescription());
        (achievementIcon.sprite, achievementIcon.color) = (tracker.def.achievementIcon, tracker.def.iconColor);
        progressFill.fillAmount = Math.Clamp(tracker.GetFillProgress(), 0, 1);
        progressText.text = tracker.GetFillText();
    }

    // A room may open or close while the pop-up shows.
    protected override void LateUpdate()
    {
        if (isShowingPopup)
            PlacePopup();
    }

    private IEnumerator PopUpInTurn()
    {
        while (waiting.TryDequeue(out var tracker))
        {
            Fill(tracker);
            lockedDisplay.SetActive(false);
            nameText.color = Theme.look.gold;
            yield return Wipe(t => t);
            SetMask(1);
            yield return Wait.Seconds(showTime);
            yield return Wipe(t => 1 - t);
            HideDisplay();
        }
    }

    // Each frame moves the card on before it is drawn, until a frame begins with the wipe complete.
    private IEnumerator Wipe(Func<float, float> fill)
    {
        for (var t = 0f; t < 1;)
        {
            t += Clock.deltaTime / transitionTime;
            SetMask(fill(Math.Clamp(t, 0, 1)));
            yield return null;
        }
    }
}
