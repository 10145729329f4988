namespace Vantorquay.Game.Hud;

public sealed partial class TurnOrderUI
{
    private const float Pitch = TurnOrderDisplay.Size + 5, ActiveExtra = 12, LineWidth = 66, Height = 81, Padding = 6;

    private Image container;
    private Widget strip;
    private Widget reinforcementDisplay;
    private TurnOrderLineBreak lineBreak;
    private float contentWidth;

    public static TurnOrderUI Build(Widget parent)
    {
        var container = Theme.Panel(parent, "Turn order", Theme.look.panel with { borderWidth = 1.5f })
            .At(Anchor.Top, -18, -FightHud.Margin + 4, 0, Height);
        container.visible = false;
        var strip = Theme.Group(container).Fill(Padding);
        var warning = Theme.Row(parent).Named("Reinforcements").At(Anchor.Top, 0, -Height - 24).Hidden();
        (warning.shape, warning.padding) = (Theme.look.velvetPanel, new Vector2(18, 8));
        Theme.Icon(warning, "icons/skull", 28);
        Theme.Heading(warning, "VQK_HUD_REINFORCEMENTS");
        return parent.Add(new TurnOrderUI
        {
            container = container,
            strip = strip,
            reinforcementDisplay = warning,
            lineBreak = TurnOrderLineBreak.Build(strip),
        });
    }

    /// <summary>The left edge of a slot, from the middle of the strip.</summary>
    private float EdgeOf(int slot) => ActiveExtra + slot * Pitch - contentWidth / 2;

    /// <summary>The start position: parked portraits wait at the strip's right end and newcomers slide in from there.</summary>
    private float turnOrderStartPos => contentWidth / 2;

    /// <summary>Where the k-th entry from the acting one goes: this round's from the strip's start, the next round's from the line.</summary>
    private float SlotPosition(int k, List<Entity> order, int active)
    {
        if (active + k < order.Count)
        {
            if (k > totalEntitiesDisplayed - 1) Log.Error($"Weird Index: {k}");
            return EdgeOf(k) + Pitch / 2 - (k == 0 ? ActiveExtra / 2 : 0);
        }

        var m = active + k - order.Count;
        if (m > totalEntitiesDisplayed - 1) Log.Error($"Weird Used Index: {m}");
        return lineBreak.linePosition + LineWidth / 2 + (m + 0.5f) * Pitch;
    }

    private float LinePosition(int lastOfRound) => EdgeOf(lastOfRound + 1) + LineWidth / 2;

    private void FitContainer(int portraits, bool withLine)
    {
        contentWidth = ActiveExtra + portraits * Pitch + (withLine ? LineWidth : 0);
        container.sizeDelta = new Vector2(contentWidth + 2 * Padding, Height);
        container.visible = portraits > 0;
    }
}
