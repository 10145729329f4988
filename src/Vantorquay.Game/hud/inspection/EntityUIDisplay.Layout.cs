/*
 * Lays out the card that InitEntityDisplay fills: portrait on the left, name, bars and bonus stats
 * beside it, statuses in a row below. Its height is set at build and, if shrinksToFit is on, again
 * each frame.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class EntityUIDisplay
{
    public const float Width = 216, ShortHeight = 54;

    public HealthBarUI healthBarUI;
    public Button selectButton;

    /// <summary>Give up the room of the status row while it is empty.</summary>
    public bool shrinksToFit;

    private EntityPortrait portrait;
    private Label nameText;
    private BonusStatRow bonusStats;

    public static EntityUIDisplay Build(Widget parent, bool withStatuses = true, float width = Width)
    {
        // The portrait's column: 54 + 4 = 58, which leaves 158 of the default 216 for the name and
        // bars.
        const float left = ShortHeight + 4;
        var button = Theme.BareButton(parent, "Entity card").Sized(width, HeightOf(withStatuses));
        var face = Theme.Group(button);
        var card = button.Add(new EntityUIDisplay
        {
            selectButton = button,
            portrait = EntityPortrait.Build(face, ShortHeight - 2),
            nameText = Theme.Heading(face, size: 15, align: Align.Start).At(Anchor.TopLeft, left, 2, width - left, 18),
            healthBarUI = HealthBarUI.Build(face, width - left, withStatuses),
            bonusStats = BonusStatRow.Build(face, width - left),
        });
        card.portrait.widget.At(Anchor.TopLeft);
        card.healthBarUI.widget.At(Anchor.TopLeft, left, -17);
        card.bonusStats.widget.At(Anchor.TopLeft, left, -37);
        // Moves the status row out from under the bars to span the whole card; DisplayStatuses
        // arranges by the holder's width, so it then has 216 to use, not 158.
        card.healthBarUI.statusHolder?.SetParent(face);
        card.healthBarUI.statusHolder?.At(Anchor.TopLeft, 0, -ShortHeight - 2, width, StatusBadge.Size);
        button.onClick = card.EntitySelected;
        return card;
    }

    protected override void LateUpdate()
    {
        // Follows the displays in the row, so the height changes without any call from the health
        // bar.
        if (shrinksToFit) widget.sizeDelta = widget.sizeDelta with { Y = HeightOf(healthBarUI.statusDisplays.Count > 0) };
    }

    private static float HeightOf(bool withStatuses) => ShortHeight + (withStatuses ? StatusBadge.Size + 2 : 0);
}
