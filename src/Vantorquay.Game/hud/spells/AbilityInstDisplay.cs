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
        abilityName.text = ability.GetAbilityName(false);
        abilityDesc.text = ability.GetAbilityDescription(false);
        targetDesc.text = GetTargetString(ability.mainTargetType);
        abilityRangeText.text = ability.GetRange().ToString();
    }

    public void HideDisplay() => container.SetActive(false);

    // The panel names its aims in fixed English of its own, for the mouse, rather than through the text keys.
    private static string GetTargetString(eAbiltyTargetType targetType) => targetType switch
    {
        eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => "Right Click On <color=#B51E00>Target</color>",
        eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => "Right Click On <color=#0000FF>Target</color>",
        eAbiltyTargetType.eTargetEnemyWithinNode => "Right Click On <color=#B51E00>Node</color>",
        eAbiltyTargetType.eTargetAllyWithinNode => "Right Click On <color=#0000FF>Node</color>",
        eAbiltyTargetType.eTargetSelf => "Right Click On <color=#0000FF>Self</color>",
        _ => "",
    };
}
