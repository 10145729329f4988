namespace Vantorquay.Game.Slots;

/// <summary>The acting enemy's card, and the tooltip of the move it has chosen.</summary>
public sealed class EnemyBehaviourDisplay : Component, ISingleton
{
    public EntityUIDisplay enemyEntityDisplay;

    private DefaultUIPanel enemyEntityPanel;
    private BehaviourTooltipSource tooltip;

    public EnemyBaseBehaviour? slotBehaviour
    {
        get => tooltip.behaviour;
        set => tooltip.behaviour = value;
    }

    public static EnemyBehaviourDisplay Build(Widget parent)
    {
        var (panel, card) = HudWidgets.ActingCard(parent, withStatuses: true);
        return parent.Add(new EnemyBehaviourDisplay { enemyEntityPanel = panel, enemyEntityDisplay = card });
    }

    /// <summary>Makes a widget, the roller, the place to point at for the chosen move's tooltip.</summary>
    public void ExplainMoveAt(Widget target) =>
        tooltip = new Widget("Tooltip anchor", target).At(Anchor.Top).Add(new BehaviourTooltipSource { hoverTarget = target });

    private Widget? statusHolder => enemyEntityDisplay.healthBarUI.statusHolder;

    public void ActivateBehaviourDisplay(Entity enemy)
    {
        TurnOffBehaviourDisplays();
        enemyEntityPanel.UnhidePanel();
        enemyEntityDisplay.InitEntityDisplay(enemy);
        statusHolder?.SetActive(true);
    }

    /// <summary>Puts the acting enemy's card away at once, its status icons with it.</summary>
    public void TurnOffBehaviourDisplays()
    {
        enemyEntityPanel.HidePanel(instant: true);
        statusHolder?.SetActive(false);
        enemyEntityDisplay.healthBarUI.RemoveStatuses();
    }

    public void UpdateBehaviourDisplay(EnemyBaseBehaviour behaviour) => slotBehaviour = behaviour;

    public void DeactiveBehaviourDisplay()
    {
        slotBehaviour = null;
        tooltip.HideTooltip();
        enemyEntityDisplay.DetachFromEntity();
        enemyEntityPanel.CloseIfOpen();
        statusHolder?.SetActive(false);
        enemyEntityDisplay.healthBarUI.RemoveStatuses();
    }
}
