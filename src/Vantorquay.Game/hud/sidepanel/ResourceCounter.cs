namespace Vantorquay.Game.Hud;

/// <summary>An icon and a number in the side panel, which pulses when it changes.</summary>
public sealed class ResourceCounter
{
    readonly BurstGrowAnim grow;

    public ResourceCounter(Widget parent, string icon, Color tint, float width)
    {
        widget = Theme.Row(parent, spacing: 2, Anchor.Left).Sized(width, 22);
        Theme.Icon(widget, icon, 22, tint);
        label = Theme.Heading(widget, "", 15);
        grow = label.Add(new BurstGrowAnim());
    }

    public Widget widget { get; }
    public Label label { get; }

    public void Show(int held, int limit) => label.text = $"{held}/{limit}";

    /// <summary>Shows a plain number, and draws the eye to it unless it is zero.</summary>
    public void ShowCount(int count)
    {
        label.text = count.ToString();
        if (count > 0)
            Pulse();
    }

    public void Pulse() => grow.PlayAnim();
}
