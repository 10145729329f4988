namespace Vantorquay.Game.Shell;

/// <summary>The card of one running lesson. Its cross, or the pad's button beside it, lets the player skip the lesson.</summary>
public sealed partial class TutorialObjectiveUI : InputModeFollower
{
    public BaseTutorialObjective? myObjective;
    public Widget fillMask;
    public float fillAnimTime = 0.5f;
    public Label titleText;
    public Label descriptionText;
    public Label objectiveText;
    public Widget progressHolder;
    public Image progressFill;
    public Label progressText;
    public float progressSpeed;
    public float currentFill;

    /// <summary>Whether the card is on its way out.</summary>
    public bool isHiding { get; private set; }

    /// <summary>Whether the card is folded away for want of room; its lesson runs on, and it opens again when there is room.</summary>
    public bool isTucked { get; private set; }

    /// <summary>The card's height when open, whether or not it is tucked.</summary>
    public float openHeight => card.size.Y;

    private float width;

    /// <summary>Narrows the card, whose text wraps the sooner, where a room leaves less than its full width; never widens it past that.</summary>
    public void FitWidth(float room)
    {
        var fitted = MathF.Round(MathF.Min(cardWidth, room));
        if (fitted == width)
            return;
        width = fitted;
        card.Wide(width);
        ShowFill(card.opacity);
    }

    public void SetUpObjective(BaseTutorialObjective objective)
    {
        myObjective = objective;
        objective.onObjectiveEnd += RemoveTutorialDisplay;
        isHiding = false;
        Tuck(false);
        fillMask.fitHeight = true;
        icon.sprite = objective.icon;
        WriteTexts();
        // The bar then grows from empty, in step with the card's reveal.
        (progressFill.fillAmount, currentFill) = (Maths.Clamp01(objective.GetCurrentProgress()), 0);
        StopAllRoutines();
        StartRoutine(AnimateTutorial(unhide: true));
    }

    /// <summary>Folds the card away, or opens it again; a tucked card cannot be skipped, since it cannot be seen.</summary>
    public void Tuck(bool tucked)
    {
        if (isTucked == tucked)
            return;
        isTucked = tucked;
        dismissButton.interactable = !tucked;
        ShowFill(card.opacity);
    }

    public void RemoveTutorialDisplay()
    {
        isHiding = true;
        StopAllRoutines();
        StartRoutine(AnimateTutorial(unhide: false));
        myObjective?.onObjectiveEnd -= RemoveTutorialDisplay;
    }

    /// <summary>Skips the lesson: it counts as done, and lets go of whatever it held back.</summary>
    public void DismissTutorial()
    {
        if (!isHiding)
            myObjective?.MarkCompleted();
    }

    /// <summary>Puts the card away at once, as a scene that ends does.</summary>
    public void Clear()
    {
        myObjective?.onObjectiveEnd -= RemoveTutorialDisplay;
        myObjective = null;
        sceneObject.SetActive(false);
    }

    protected override void ShowMode(bool gamepad) => WriteTexts();

    protected override void Update()
    {
        if (myObjective is null)
            return;
        var target = Maths.Clamp01(myObjective.GetCurrentProgress());
        currentFill += (target - currentFill) * MathF.Min(1, Clock.deltaTime * progressSpeed);
        progressFill.fillAmount = currentFill;
        progressText.text = myObjective.GetProgressText();
        var showsKey = !isHiding && IsFirstCard();
        dismissKey.keybindIcon?.visible = showsKey;
        ShowKeyRoom(showsKey && dismissKey.keybindIcon!.active);
    }

    private void WriteTexts()
    {
        if (myObjective is not { } objective)
            return;
        titleText.text = TutorialKeys.Write(objective.objectiveTitle, objective.keys, keyColor);
        descriptionText.text = TutorialKeys.Write(objective.objectiveDescription, objective.keys, keyColor);
        objectiveText.text = TutorialKeys.Write(objective.GetObjectiveText(), objective.keys, keyColor);
        descriptionText.SetActive(descriptionText.text != "");
        progressHolder.SetActive(objectiveText.text != "");
        objectiveText.SetActive(objectiveText.text != "");
    }

    // One press of the pad's button skips one lesson, the oldest, so only its card shows the button.
    private bool IsFirstCard() =>
        fillMask.parent!.children.FirstOrDefault(card => card.active && card.Get<TutorialObjectiveUI>() is { isHiding: false, isTucked: false })
        == fillMask;

    private IEnumerator AnimateTutorial(bool unhide)
    {
        var (from, to) = unhide ? (0f, 1f) : (1f, 0f);
        for (var t = 0f; t < 1;)
        {
            t += Clock.deltaTime / fillAnimTime;
            ShowFill(Maths.Lerp(from, to, t));
            yield return null;
        }
        yield return Wait.Seconds(0.15f);
        if (!unhide)
            Clear();
    }

    // A card on its way out also gives up its height, so that the cards under it close up smoothly.
    private void ShowFill(float fill)
    {
        fillMask.fitHeight = !isHiding && !isTucked;
        fillMask.sizeDelta = new Vector2(width * fill, isHiding ? card.size.Y * fill : 0);
        card.opacity = fill;
    }
}
