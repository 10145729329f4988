namespace Vantorquay.Game.Hud;

/// <summary>A plain text panel for one ability. It is a designers' aid that no screen shows, so it is not localised.</summary>
public sealed class AbilityInstDisplay : Component
{
    private const string EnemyColor = "#B51E00", AllyColor = "#0000FF";

    private Label abilityName, abilityDesc, targetDesc, abilityRangeText;

    public static AbilityInstDisplay Build(Widget parent)
    {
        var panel = Theme.ColumnPanel(parent, "Ability").Wide(300).Hidden();
        return panel.Add(new AbilityInstDisplay
        {
            abilityName = Theme.Heading(panel),
            abilityDesc = Theme.Paragraph(panel),
            targetDesc = Theme.Paragraph(panel),
            abilityRangeText = Theme.Paragraph(panel),
        });
    }

    public void DisplayAbility(BaseAbilityInst ability)
    {
        sceneObject.SetActive(true);
        abilityName.text = ability.GetAbilityName(false);
        abilityDesc.text = ability.GetAbilityDescription(false);
        abilityRangeText.text = ability.GetRange().ToString();
        targetDesc.text = ability.mainTargetType switch
        {
            eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => ClickOn("Target", EnemyColor),
            eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => ClickOn("Target", AllyColor),
            eAbiltyTargetType.eTargetEnemyWithinNode => ClickOn("Node", EnemyColor),
            eAbiltyTargetType.eTargetAllyWithinNode => ClickOn("Node", AllyColor),
            eAbiltyTargetType.eTargetSelf => ClickOn("Self", AllyColor),
            _ => "",
        };
    }

    public void HideDisplay() => sceneObject.SetActive(false);

    private static string ClickOn(string what, string color) => $"Right Click On <color={color}>{what}</color>";
}
