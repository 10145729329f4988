/*
 * Lays out the strip of passives, as the building half of the controller. Build makes the panel,
 * the health bar and the holder for the tiles and gives them to a new controller, whose panel
 * starts closed until InitPassiveDisplay opens it. UpdateStatuses calls ArrangeDisplays last, once
 * the visible tiles are settled.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class PassiveDisplayController
{
    private const float Padding = 10, HealthHeight = 18, IconsHeight = StatusBadge.Size + 16;

    private DefaultUIPanel container;
    private Widget passiveHolder;

    /// <summary>Sits on the acting member's card: its own health bar on top, the spell, relics and statuses under it.</summary>
    public static PassiveDisplayController Build(Widget parent)
    {
        const float cardTop = FightHud.Margin + EntityUIDisplay.ShortHeight + 2 * Padding;
        // The height is 10 + 18 + 46 = 74; the tile holder starts 28 down, which leaves the icons
        // their 46.
        var strip = Theme.Panel(parent, "Passives")
            .At(Anchor.BottomLeft, FightHud.Margin, cardTop + 5, EntityUIDisplay.Width + 2 * Padding, Padding + HealthHeight + IconsHeight);
        var health = HealthBarUI.Build(strip, EntityUIDisplay.Width, withStatuses: false);
        health.widget.At(Anchor.TopLeft, Padding, -Padding).Pivot(Anchor.TopLeft);
        return parent.Add(new PassiveDisplayController
        {
            playerHealth = health,
            passiveHolder = Theme.Group(strip).Fill(Padding, Padding + HealthHeight, Padding, 0),
            container = strip.AsClosedPanel(scaleX: false),
        });
    }

    /// <summary>
    /// Hidden tiles stay in the pool, so they are filtered out here or they would leave gaps.
    /// </summary>
    private void ArrangeDisplays() =>
        StatusBadge.Arrange(availableDisplays.FindAll(display => display.sceneObject.active), EntityUIDisplay.Width);
}
