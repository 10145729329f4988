/*
 * Runs the achievements screen while the game is on: opening fills it with one card per tracker,
 * and closing hides the panel and returns the selection. Cards are kept in currDisplays and
 * reused, a hidden card counting as free. Build must have set the widgets before any of these
 * methods is called. Update turns the cancel control into a close, and a routine then waits for
 * the panel to be gone.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The main menu's list of every achievement, locked ones included, with how far each has got.</summary>
public sealed partial class AchievementViewer : Component
{
    private readonly List<AchievementDisplay> currDisplays = [];
    private DefaultUIPanel animPanel;
    private Widget displayHolder;
    private Label currentText;
    private ControllerUIFocus focus;
    private Button platformButton;

    // The control that opened the list, which takes the selection back when it closes.
    private Selectable? opener;

    public bool isOpen => animPanel.IsActive();

    public void OpenAchievements()
    {
        if (AchievementManager.instance is not { } achievements)
            return;
        // Read before FocusControllerUI below moves the selection onto a card.
        opener = UiEvents.instance?.selected;
        platformButton.SetActive(MobilePlatformManager.instance?.hasPlatformScreens == true);
        animPanel.UnhidePanel();
        // Hiding every card first frees them all, so TakeCard hands them out again from the start
        // of the list and they keep the order of the trackers.
        currDisplays.ForEach(card => card.sceneObject.SetActive(false));
        foreach (var tracker in achievements.allAchievements)
            TakeCard().ShowAchievement_DisplayMode(tracker);

        var unlocked = achievements.allAchievements.Count(tracker => tracker.isComplete);
        currentText.text = LocManager.Format("VQK_CURRENT_ACHIEVEMENT_PROGRESS", unlocked, achievements.allAchievements.Count);
        // Takes the place of the back button set in Build; with no achievements there is no card
        // and this becomes null.
        focus.initialFocus = (Selectable?)currDisplays.FirstOrDefault()?.sceneObject;
        focus.FocusControllerUI();
    }

    /// <summary>Opens the platform's own list of achievements, where it has one.</summary>
    public void ShowPlatformLeaderboard() => MobilePlatformManager.instance?.ShowAchievements_Android();

    public void CloseAchievements()
    {
        animPanel.HidePanel();
        StartRoutine(GiveBackSelection());
    }

    protected override void Update()
    {
        // Cancel is ignored while the panel animates, so a close cannot start over an animation
        // still under way.
        if (isOpen && !animPanel.isAnimating && sceneObject.world.State<UiControls>().cancel)
            CloseAchievements();
    }

    private IEnumerator GiveBackSelection()
    {
        while (isOpen)
            yield return null;
        // The opener may be null, or may have become unusable while the list was open; the
        // selection is then left alone.
        if (opener is { isUsable: true })
            opener.Select();
    }

    private AchievementDisplay TakeCard()
    {
        // Find returns the first hidden card, and a new one is built only when all are showing, so
        // the list grows to the largest number shown at once.
        var card = currDisplays.Find(display => !display.sceneObject.active);
        if (card is null)
        {
            card = AchievementDisplay.BuildEntry(displayHolder);
            currDisplays.Add(card);
        }
        card.sceneObject.SetActive(true);
        return card;
    }
}
