namespace Vantorquay.Game.Hud;

public sealed partial class PassiveDisplayController
{
    private const float Padding = 10;

    private DefaultUIPanel container;
    private Widget passiveHolder;

    /// <summary>Sits on the acting member's card, which shows the health that goes with it.</summary>
    public static PassiveDisplayController Build(Widget parent)
    {
        const float cardTop = FightHud.Margin + EntityUIDisplay.ShortHeight + 2 * Padding;
        var strip = Theme.Panel(parent, "Passives")
            .At(Anchor.BottomLeft, FightHud.Margin, cardTop + 5, EntityUIDisplay.Width + 2 * Padding, StatusBadge.Size + 16);
        return parent.Add(new PassiveDisplayController
        {
            passiveHolder = Theme.Group(strip).Fill(Padding, 0, Padding, 0),
            container = strip.AsClosedPanel(scaleX: false),
        });
    }

    private void ArrangeDisplays()
    {
        var used = StatusBadge.Arrange(availableDisplays.FindAll(display => display.sceneObject.active), EntityUIDisplay.Width);
        container.widget.sizeDelta = container.widget.sizeDelta with { X = used + 2 * Padding };
    }
}
