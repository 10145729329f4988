/*
 * Builds the health and shield bars side by side, with their texts, animations and an optional
 * status row, and hands them to the component that InitHealthBar later binds to an entity.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class HealthBarUI
{
    private const float BarHeight = 18, ShieldShare = 0.36f;

    /// <summary>Under the bars unless its owner moves it; none on a bar that shows no statuses.</summary>
    public Widget? statusHolder;

    private Image healthBarFill, shieldBarFill, poisonBarFill;
    private Label healthText, shieldText;
    private BarView healthTooltip, shieldTooltip;
    private BurstGrowAnim healthAnim, shieldAnim;
    private HealthBarFlashAnim flashAnim;

    public static HealthBarUI Build(Widget parent, float width, bool withStatuses = true)
    {
        var style = HudStyle.current;
        var root = new Widget("Health", parent).Sized(width, BarHeight);
        // The shield takes 36% of the width and a gap of 3 lies between the bars: a width of 158
        // gives 57 for shields and 98 for health.
        var shieldWidth = MathF.Round(width * ShieldShare);
        var health = Theme.Bar(root, style.trailColor).At(Anchor.Left, 0, 0, width - shieldWidth - 3, BarHeight);
        var shield = Theme.Bar(root, style.shieldColor).At(Anchor.Right, 0, 0, shieldWidth, BarHeight);
        shield.shape = shield.shape! with { border = style.shieldColor };
        TooltipDisplay.On(health, "VQK_HUD_HEALTH", "VQK_HUD_HEALTH_DESC");
        TooltipDisplay.On(shield, "VQK_HUD_SHIELDS", "VQK_HUD_SHIELDS_DESC");

        var bar = new HealthBarUI
        {
            healthTooltip = health,
            shieldTooltip = shield,
            flashAnim = health.Add(new HealthBarFlashAnim { healthBarEffect = health.fill }),
            healthBarFill = health.AddFill(Color.white),
            poisonBarFill = health.AddFill(style.poisonColor),
            shieldBarFill = shield.fill,
            healthText = Theme.Outlined(health, size: Theme.SmallText),
            shieldText = Theme.Outlined(shield, size: Theme.SmallText),
        };
        bar.healthAnim = bar.healthText.Add(new BurstGrowAnim());
        bar.shieldAnim = bar.shieldText.Add(new BurstGrowAnim());
        // Without this holder DisplayStatuses returns at once, so the bar takes no status displays
        // from the pool.
        if (withStatuses) bar.statusHolder = new Widget("Statuses", root).At(Anchor.TopLeft, 0, -BarHeight - 4, width, StatusBadge.Size);
        return root.Add(bar);
    }
}
