using static Vantorquay.Game.Abilities.eAbiltyTargetType;

namespace Vantorquay.Game.Abilities;

/// <summary>What the target types have in common.</summary>
public static class TargetTypes
{
    public static bool IsEnemyInRange(this eAbiltyTargetType type) => type is eTargetEnemyInRange or eTargetEnemyInRangeLOS;

    public static bool IsAllyInRange(this eAbiltyTargetType type) => type is eTargetAllyInRange or eTargetAllyInRangeLOS;

    public static bool IsSighted(this eAbiltyTargetType type) => type is eTargetEnemyInRangeLOS or eTargetAllyInRangeLOS;

    public static bool IsNode(this eAbiltyTargetType type) =>
        type is eTargetEnemyWithinNode or eTargetAllyWithinNode or eTargetUnoccupiedNode;

    /// <summary>Whether the target is alive, on the side that the type names and, where the type asks for it, in sight.</summary>
    public static bool Admits(this eAbiltyTargetType type, Entity? target, Node from)
    {
        var onSide = target switch
        {
            Enemy => type.IsEnemyInRange() || type == eTargetEnemyWithinNode,
            Character => type.IsAllyInRange() || type == eTargetAllyWithinNode,
            _ => false,
        };
        return onSide && !target.health.isDead
            && (!type.IsSighted() || NavGrid.instance.NodeLineOfSightCheck(from, target.GetMyNode(), false));
    }
}
