namespace Vantorquay.Game.Hud;

/// <summary>A panel that slides in from beyond the screen's edge. It counts as shown until it is first hidden.</summary>
public sealed class SlideInUIPanel : BaseUIPanel
{
    /// <summary>Where it hides, in screen widths and heights from where it shows.</summary>
    public Vector2 offsetDir;

    private Vector2 shownOffset;
    private bool currState = true;

    public override bool IsActive() => currState;

    // In screen widths and heights of pixels, taken as layout units.
    public Vector2 GetOffset() => offsetDir * World.current.screenSize;

    public override void UnhidePanel()
    {
        currState = true;
        base.UnhidePanel();
    }

    public override void HidePanel(bool instant = false)
    {
        currState = false;
        base.HidePanel(instant);
    }

    // Moving by the difference leaves the panel's own place to whoever laid it out.
    protected override void Pose(float shown)
    {
        var offset = shown >= 1 ? Vector2.Zero : GetOffset() * (1 - shown);
        rect.anchoredPosition += offset - shownOffset;
        shownOffset = offset;
    }
}
