namespace Vantorquay.Game.Shell;

/// <summary>
/// The small notice that fades in and out whenever the run is safely saved. In the same place it tells the player, for
/// longer, when saving fails. Just above it, on a label of its own so that the run's next save does not cut it short, it
/// tells how the file stood at the start: unreadable, damaged, or in a folder that takes no writes.
/// </summary>
public sealed class GameSavedNotification : Component
{
    private const float SideMargin = 14;

    // Wide enough for "Game saved" on one line; a failure, which names the file's folder, wraps within it.
    private const float Width = 430;

    // The word on the start stays clear of the saved run's card beside the main menu's buttons.
    private const float StartWidth = 360;

    private const float MenuFloor = 28;

    // A word on the start, four lines with the file's place in it, comes down onto the version's line to clear the buttons.
    private const float StartMenuFloor = 24;

    public float animDuration;
    public float notificationDuration;
    public Color startColor;
    public Color endColor;

    /// <summary>Seconds that a word of a failure stays, long enough to read where the file is.</summary>
    public float failureDuration;

    /// <summary>How far under the party's panel the notice stands, in a run; elsewhere it keeps its first place.</summary>
    public float panelGap;

    private Label saveText;
    private Label startText;

    public static GameSavedNotification Build(Widget parent) => parent.Add(new GameSavedNotification
    {
        saveText = Notice(parent, "VQK_GAME_SAVED", Width),
        startText = Notice(parent, "VQK_SAVE_DAMAGED", StartWidth),
    });

    private static Label Notice(Widget parent, string key, float width) =>
        Theme.Outlined(parent, key, Theme.SmallText, align: Align.Start).At(Anchor.TopLeft, SideMargin, -486, width, 0).Fit(false, true).Hidden();

    protected override void OnCreate()
    {
        if (SaveManager.instance is not { } saves)
            return;
        saves.onRunSaved += AnnounceSaved;
        saves.onWriteFailed += AnnounceFailure;
        if (saves.TakeStartNotice() is { } notice)
            Announce(startText, notice, failureDuration);
    }

    // The panel grows with the party, and the lesson cards of a room stand under the notice. In the main menu, where
    // only a failure is told, the notice stands on the stage's edge below the menu's buttons. The word on the start
    // stands above the notice while both show.
    protected override void LateUpdate()
    {
        var under = saveText.active ? saveText.canvas!.size.Y + panelGap : 0;
        if (GlobalGameplayUI.instance?.GetSidePanelPivot().canvasRect is { height: > 0 } panel)
        {
            // In a run the words keep to the panel's column, off the map and the board beside it.
            var column = panel.x + panel.width - SideMargin;
            saveText.Wide(column).At(Anchor.TopLeft, SideMargin, panel.y - saveText.canvas!.size.Y - panelGap);
            startText.Wide(column).At(Anchor.TopLeft, SideMargin, panel.y - under - startText.canvas!.size.Y - panelGap);
        }
        else if (Startup.currentScene == eScenes.eMainMenu)
        {
            saveText.Wide(Width).At(Anchor.BottomLeft, SideMargin, MenuFloor);
            startText.Wide(StartWidth).At(Anchor.BottomLeft, SideMargin, saveText.active ? MenuFloor + under : StartMenuFloor);
        }
    }

    protected override void OnDestroy()
    {
        if (SaveManager.instance is not { } saves)
            return;
        saves.onRunSaved -= AnnounceSaved;
        saves.onWriteFailed -= AnnounceFailure;
    }

    private void AnnounceSaved() => Announce(saveText, LocManager.GetLocText("VQK_GAME_SAVED"), notificationDuration);

    private void AnnounceFailure() => Announce(saveText, LocManager.Format("VQK_SAVE_FAILED", SaveManager.instance!.dataPath), failureDuration);

    // A notice that comes while another is showing fades on the same label beside it.
    private void Announce(Label label, string text, float duration)
    {
        label.text = text;
        label.SetActive(true);
        if (sceneObject.activeInHierarchy)
            StartRoutine(FadeInAndOut(label, duration));
    }

    private IEnumerator FadeInAndOut(Label label, float duration)
    {
        yield return UITween.Run(animDuration, t => Blend(label, t));
        yield return Wait.Seconds(duration);
        yield return UITween.Run(animDuration, t => Blend(label, 1 - t));
        label.SetActive(false);
    }

    // The alpha goes to the whole label, so that its outline fades with it.
    private void Blend(Label label, float t)
    {
        var color = Color.Lerp(startColor, endColor, t);
        (label.color, label.opacity) = (color.WithAlpha(1), color.a);
    }
}
