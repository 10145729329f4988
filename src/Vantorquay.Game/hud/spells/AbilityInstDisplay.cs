/*
 * Fills a column of four labels from an ability instance. Build creates the panel and labels once;
 * DisplayAbility then rewrites every label, so one panel can serve different abilities in turn.
 */
namespace Vantorquay.Game.Hud;

/// <summary>A plain panel of an ability: its name, what it does, how to aim it and how far it reaches.</summary>
public sealed class AbilityInstDisplay : Component
{
    private const float Width = 280;

    public Widget container;
    public Label abilityName, abilityDesc, targetDesc, abilityRangeText;

    public static AbilityInstDisplay Build(Widget parent)
    {
        var panel = Theme.ColumnPanel(parent, "Ability panel", spacing: 6, padding: 12).Wide(Width);
        // The labels join the column in the order written here, so moving one of these lines moves
        // its text on screen.
        return panel.Add(new AbilityInstDisplay
        {
            container = panel,
            abilityName = Theme.Paragraph(panel, size: Theme.HeadingText, color: Theme.look.gold),
            abilityDesc = Theme.Paragraph(panel),
            targetDesc = Theme.Paragraph(panel, size: Theme.SmallText),
            abilityRangeText = Theme.Paragraph(panel, size: Theme.SmallText, color: HudStyle.current.rangeColor),
        });
    }

    public void DisplayAbility(BaseAbilityInst ability)
    {
        container.SetActive(true);
        // SpellTooltip passes its upgrade preview flag in this place; false means that no upgrade
        // is previewed here.
        abilityName.text = ability.GetAbilityName(false);
        abilityDesc.text = ability.GetAbilityDescription(false);
        targetDesc.text = TargetLines.Of(ability.mainTargetType).plainText;
        abilityRangeText.text = ability.GetRange().ToString();
    }

    public void HideDisplay() => container.SetActive(false);
}
