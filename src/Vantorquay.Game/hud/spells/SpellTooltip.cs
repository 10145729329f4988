/*
 * Lays out one tooltip box and refills it for whichever spell is shown. The display methods turn a
 * spell into plain values and pass them to ShowHeader and ShowBody, which write the labels and
 * hide the parts with nothing to say. They do not switch the box on, so after DisableTooltip that
 * is left to the caller.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The tooltip box of an ability or a jackpot spell: icon, name, whom it targets, how far, and what it does.</summary>
public class SpellTooltip : Component
{
    private const float Width = 272, IconSize = 46;

    private Image spellIcon;
    private Label titleText, targettingText, descriptionText, rangeText, nodeRangeText;
    private Image rangeIcon, nodeRangeIcon;
    private Widget figures;

    public static SpellTooltip Build(Widget parent) => Build(new SpellTooltip(), parent);

    public void DisplayToolTip(BaseAbilityInst ability, CharacterStatsInst owner, bool upgradeOverride)
    {
        // An upgrade preview takes the owner's colour just as a real upgrade does, so the icon
        // agrees with the upgraded name and description requested below.
        var tint = ability.isUpgraded || upgradeOverride ? owner.def.color : Color.white;
        ShowHeader(ability.icon, tint, ability.GetAbilityName(upgradeOverride), GetTargetString(ability.mainTargetType));
        ShowBody(ability.GetAbilityDescription(upgradeOverride), ability.GetRange(), ability.GetNodeTargetSize());
    }

    public void DisplayTooltip(BaseJackpotInst jackpot, CharacterStatsInst owner, bool upgradeOverride)
    {
        var tint = jackpot.isUpgraded || upgradeOverride ? owner.def.color : Color.white;
        // The format always puts a slash in the text, so ShowHeader never hides the targeting line
        // of a jackpot spell.
        var target = string.Format("{0} / {1}", LocManager.GetLocText("VQK_TOOLTIP_JACKPOT_ABILITY"), GetTargetString(jackpot.targetType));
        ShowHeader(jackpot.icon, tint, jackpot.GetName(upgradeOverride), target);
        // A null range hides the row of figures.
        ShowBody(jackpot.GetDescription(upgradeOverride), null, 0);
    }

    public void DisableTooltip() => sceneObject.SetActive(false);

    /// <summary>
    /// Takes a ready-made object so that a subclass gets the same layout and its own type back.
    /// </summary>
    protected static T Build<T>(T tooltip, Widget parent) where T : SpellTooltip
    {
        var box = Theme.ColumnPanel(parent, "Spell tooltip", spacing: 7, padding: 12).Wide(Width);
        box.alignment = Anchor.TopLeft;
        var header = Theme.Row(box, 10);
        tooltip.spellIcon = new Image("Icon", Theme.Icon(header, "hud/tile", IconSize)).Fill(5);
        // The 34 matches the box's padding of 12 on both sides plus the header's spacing of 10,
        // which leaves 272 - 34 - 46 = 192 for the names.
        var names = Theme.Column(header, 1).Wide(Width - 34 - IconSize);
        tooltip.titleText = Theme.Paragraph(names, size: 17, color: Theme.look.gold);
        tooltip.titleText.weight = FontWeight.Bold;
        tooltip.targettingText = Theme.Paragraph(names, size: Theme.SmallText, color: Theme.look.muted);
        tooltip.descriptionText = Theme.Paragraph(box, size: 15);
        tooltip.figures = Theme.Row(box, 16);
        (tooltip.rangeIcon, tooltip.rangeText) = Figure(tooltip.figures, "icons/range", HudStyle.current.rangeColor);
        (tooltip.nodeRangeIcon, tooltip.nodeRangeText) = Figure(tooltip.figures, "icons/area", HudStyle.current.areaColor);
        return box.Add(tooltip);
    }

    protected void ShowHeader(Sprite icon, Color tint, string title, string target)
    {
        (spellIcon.sprite, spellIcon.color) = (icon, tint);
        (titleText.text, targettingText.text) = (title, target);
        targettingText.SetActive(target != "");
    }

    protected void ShowBody(string description, int? range, int area)
    {
        descriptionText.text = description;
        // The whole row hangs on the range: when that is null, even an area above zero stays
        // hidden.
        figures.SetActive(range != null);
        // Bare numbers: the range and area icons beside them say which is which.
        rangeText.text = range?.ToString() ?? "";
        nodeRangeText.text = area.ToString();
        // The parent is the small row made by Figure, so the icon and its number vanish together.
        // Range 3 with area 0 shows the range alone.
        rangeIcon.parent!.SetActive(range != null);
        nodeRangeIcon.parent!.SetActive(area > 0);
    }

    private static (Image icon, Label text) Figure(Widget parent, string icon, Color color)
    {
        var row = Theme.Row(parent, 4);
        return (Theme.Icon(row, icon, 20, color), Theme.Heading(row, size: Theme.SmallText, color: color));
    }

    /// <summary>
    /// A target type without a tooltipKey gives an empty string, which ShowHeader takes as the sign
    /// to hide the line.
    /// </summary>
    private static string GetTargetString(eAbiltyTargetType targetType) =>
        TargetLines.Of(targetType).tooltipKey is { } key ? LocManager.GetLocText(key) : "";
}
