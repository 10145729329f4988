namespace Vantorquay.Game.Abilities;

/// <summary>Whom or what an ability may be aimed at, seen from its user's side.</summary>
public enum eAbiltyTargetType
{
    eNone,
    eTargetEnemyInRange,
    eTargetEnemyInRangeLOS,
    eTargetAllyInRange,
    eTargetAllyInRangeLOS,
    eTargetEnemyWithinNode,
    eTargetAllyWithinNode,
    eTargetSelf,
    eTargetUnoccupiedNode,
}
