namespace Vantorquay.Game.Hud;

/// <summary>A tinted paper figure on its cream edge, as a widget.</summary>
public sealed class FigureView : Image
{
    /// <summary>A border that takes the figure's colour, if there is one.</summary>
    public Image? frame;

    public FigureView(Widget parent, Rect crop, float inset = 0) : base("Figure", parent)
    {
        edge = new Image("Edge", this) { crop = crop, color = Theme.look.paper }.Fill(inset);
        body = new Image("Body", this) { crop = crop }.Fill(inset);
    }

    public Image edge { get; }
    public Image body { get; }

    public FigureView Show(Sprite? figure, Color tint)
    {
        (body.sprite, body.color, edge.sprite) = (figure, tint, figure?.backdrop);
        frame?.color = tint;
        return this;
    }
}
