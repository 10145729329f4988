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

    public void ActivateBehaviourDisplay(Entity enemy)
    {
        enemyEntityPanel.UnhidePanel();
        enemyEntityDisplay.InitEntityDisplay(enemy);
    }

    public void UpdateBehaviourDisplay(EnemyBaseBehaviour behaviour) => slotBehaviour = behaviour;

    public void DeactiveBehaviourDisplay()
    {
        slotBehaviour = null;
        tooltip.HideTooltip();
        enemyEntityDisplay.DetachFromEntity();
        enemyEntityPanel.CloseIfOpen();
    }
}
