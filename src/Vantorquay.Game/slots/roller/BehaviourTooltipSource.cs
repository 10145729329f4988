namespace Vantorquay.Game.Slots;

/// <summary>Explains an enemy's move at this widget while the pointer is over the target.</summary>
public sealed class BehaviourTooltipSource : TooltipSource
{
    public Widget hoverTarget;
    public EnemyBaseBehaviour? behaviour;

    public void ShowBehaviorTooltip()
    {
        if (behaviour != null) OpenTooltip()?.DisplayEnemyTooltip(behaviour, widget);
    }

    protected override void OnCreate() => ShowOnHover(hoverTarget, ShowBehaviorTooltip);
}
