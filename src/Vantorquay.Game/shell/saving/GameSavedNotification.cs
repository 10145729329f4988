namespace Vantorquay.Game.Shell;

/// <summary>The small notice that fades in and out whenever the run is saved.</summary>
public sealed class GameSavedNotification : Component
{
    private const float SideMargin = 14;

    public float animDuration;
    public float notificationDuration;
    public Color startColor;
    public Color endColor;

    /// <summary>How far under the party's panel the notice stands, in a run; elsewhere it keeps its first place.</summary>
    public float panelGap;

    private Label saveText;

    public static GameSavedNotification Build(Widget parent) => parent.Add(new GameSavedNotification
    {
        saveText = Theme.Outlined(parent, "VQK_GAME_SAVED", Theme.SmallText).At(Anchor.TopLeft, SideMargin, -486).Hidden(),
    });

    protected override void OnCreate() => GameplaySaveManager.instance?.onGameplaySave += Announce;

    // The panel grows with the party, and the lesson cards of a room stand under the notice.
    protected override void LateUpdate()
    {
        if (saveText.active && GlobalGameplayUI.instance?.GetSidePanelPivot().canvasRect is { height: > 0 } panel)
            saveText.At(Anchor.TopLeft, SideMargin, panel.y - saveText.canvas!.size.Y - panelGap);
    }

    protected override void OnDestroy() => GameplaySaveManager.instance?.onGameplaySave -= Announce;

    private void Announce()
    {
        StopAllRoutines();
        StartRoutine(FadeInAndOut());
    }

    private IEnumerator FadeInAndOut()
    {
        saveText.SetActive(true);
        yield return UITween.Run(animDuration, Blend);
        yield return Wait.Seconds(notificationDuration);
        yield return UITween.Run(animDuration, t => Blend(1 - t));
        saveText.SetActive(false);
    }

    // The alpha goes to the whole label, so that its outline fades with it.
    private void Blend(float t)
    {
        var color = Color.Lerp(startColor, endColor, t);
        (saveText.color, saveText.opacity) = (color.WithAlpha(1), color.a);
    }
}
