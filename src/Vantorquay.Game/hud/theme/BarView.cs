namespace Vantorquay.Game.Hud;

/// <summary>A dark track with fills in it; set a fill's <see cref="Image.fillAmount"/>.</summary>
public sealed class BarView : Image
{
    public BarView(Widget parent, Color color) : base("Bar", parent)
    {
        shape = Theme.look.well;
        fill = AddFill(color);
    }

    /// <summary>The first fill, which lies under any added later.</summary>
    public Image fill { get; }

    public Image AddFill(Color tint) => Theme.Box(this, Theme.look.barFill, tint).Fill(1);
}
