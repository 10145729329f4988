/*
 * Shows four icons with numbers and keeps the numbers in step with one SkillSheet at a time.
 * Follow moves the subscriptions from the old sheet to the new one and fills in its present
 * values; from then on each change event goes through Show, which writes, colours and pulses the
 * label.
 */
namespace Vantorquay.Game.Hud;

/// <summary>A fighter's four bonus stats, each with its sign, its colour and a pulse when it changes.</summary>
public sealed class BonusStatRow : Component
{
    /// <summary>
    /// The order is that of eBonusStatTypes and of the style's statColors. Show uses the enum's
    /// number as an index into the labels, so a swapped entry would put a value beside the wrong
    /// icon.
    /// </summary>
    private static readonly (string icon, string name, string description)[] stats =
    [
        ("icons/power", "VQK_BONUS_STAT_DAMAGE", "VQK_HUD_POWER_DESC"),
        ("icons/defense", "VQK_BONUS_STAT_SHIELD", "VQK_HUD_DEFENSE_DESC"),
        ("icons/reach", "VQK_BONUS_STAT_RANGE", "VQK_HUD_REACH_DESC"),
        ("icons/speed", "VQK_BONUS_STAT_MOVE", "VQK_HUD_SPEED_DESC"),
    ];

    private readonly List<Label> values = [];
    private SkillSheet? sheet;

    public static BonusStatRow Build(Widget parent, float width)
    {
        const float height = 18;
        var row = new Widget("Bonus stats", parent).Sized(width, height).Add(new BonusStatRow());
        // A width of 200 gives cells 50 wide, starting at 0, 50, 100 and 150.
        var pitch = width / stats.Length;
        foreach (var (index, stat) in stats.Index())
        {
            var cell = new Widget(stat.name, row.widget).At(Anchor.Left, index * pitch, 0, pitch, height);
            Theme.Icon(cell, stat.icon, height, HudStyle.current.statColors[index]).At(Anchor.Left);
            row.values.Add(Theme.Heading(cell, size: Theme.SmallText).At(Anchor.Left, height));
            // Sits on the label itself, where Show looks it up.
            row.values[index].Add(new BurstGrowAnim());
            TooltipDisplay.On(cell, stat.name, stat.description);
        }

        return row;
    }

    /// <summary>
    /// Null stops the following and leaves the last numbers standing. Passing the same sheet again
    /// is harmless, since its handlers are removed before they are added.
    /// </summary>
    public void Follow(SkillSheet? followed)
    {
        if (sheet != null)
        {
            sheet.onBonusDamageChange -= OnBonusDamageChange;
            sheet.onBonusShieldChange -= OnBonusShieldChange;
            sheet.onBonusRangeChange -= OnBonusRangeChange;
            sheet.onBonusMoveChange -= OnBonusMoveChange;
        }

        sheet = followed;
        if (sheet == null) return;
        sheet.onBonusDamageChange += OnBonusDamageChange;
        sheet.onBonusShieldChange += OnBonusShieldChange;
        sheet.onBonusRangeChange += OnBonusRangeChange;
        sheet.onBonusMoveChange += OnBonusMoveChange;
        // Filled in without a pulse, so that switching to another fighter does not look like a
        // change of stats.
        Show(eBonusStatTypes.eBonusDamage, sheet.bonusDamage, pulse: false);
        Show(eBonusStatTypes.eBonusShield, sheet.bonusShields, pulse: false);
        Show(eBonusStatTypes.eBonusRange, sheet.bonusRange, pulse: false);
        Show(eBonusStatTypes.eBonusMove, sheet.bonusMovement, pulse: false);
    }

    private void OnBonusDamageChange(int val) => Show(eBonusStatTypes.eBonusDamage, val, pulse: true);

    private void OnBonusShieldChange(int val) => Show(eBonusStatTypes.eBonusShield, val, pulse: true);

    private void OnBonusRangeChange(int val) => Show(eBonusStatTypes.eBonusRange, val, pulse: true);

    private void OnBonusMoveChange(int val) => Show(eBonusStatTypes.eBonusMove, val, pulse: true);

    private void Show(eBonusStatTypes stat, int val, bool pulse)
    {
        var label = values[(int)stat];
        // Zero takes the first pattern: 3 gives +3, -2 gives -2 and 0 gives +0, which is then
        // drawn in white.
        label.text = val.ToString("+0;-0");
        label.color = val > 0 ? HudStyle.current.gainColor : val < 0 ? HudStyle.current.lossColor : Color.white;
        if (pulse) label.Get<BurstGrowAnim>()!.PlayAnim();
    }
}
