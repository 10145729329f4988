/*
 * Checks a designer's values before play: each ability class declares the aim its routine needs,
 * and Check reports target types or ranges that do not fit, then lets a fresh instance check
 * itself.
 */
namespace Vantorquay.Game.Abilities;

public abstract partial class BaseAbilityDef
{
    /// <summary>
    /// How an ability expects to be aimed. The target type picks the routine, and a wrong one silently does nothing.
    /// </summary>
    protected enum eAim
    {
        eNothing,
        eEnemy,
        eFriend,
        eEnemiesAround,
        eAlliesAround,
        eAlliesAroundFriend,
        eEnemyNode,
        eAllyNode,
        eFreeNode,
    }

    /// <summary>
    /// Abilities that strike one enemy can leave this alone; others override it to match their
    /// UseAbility.
    /// </summary>
    protected virtual eAim aim => eAim.eEnemy;

    private bool isSelfCast => mainTargetType == eAbiltyTargetType.eTargetSelf;

    /// <summary>
    /// The "around" aims need a self cast, because their victims come from the sub targets.
    /// eNothing falls to the last arm and accepts any types.
    /// </summary>
    private bool targetTypesFitAim => aim switch
    {
        eAim.eEnemy => mainTargetType.IsEnemyInRange(),
        eAim.eFriend => isSelfCast || mainTargetType.IsAllyInRange(),
        eAim.eEnemiesAround => isSelfCast && subTargetType.IsEnemyInRange(),
        eAim.eAlliesAround => isSelfCast && subTargetType.IsAllyInRange(),
        eAim.eAlliesAroundFriend => (isSelfCast || mainTargetType.IsAllyInRange()) && subTargetType.IsAllyInRange(),
        eAim.eEnemyNode => mainTargetType == eAbiltyTargetType.eTargetEnemyWithinNode,
        eAim.eAllyNode => mainTargetType == eAbiltyTargetType.eTargetAllyWithinNode,
        eAim.eFreeNode => mainTargetType == eAbiltyTargetType.eTargetUnoccupiedNode,
        _ => true,
    };

    public override void Check(ContentReport report)
    {
        report.Require(targetTypesFitAim, $"a {GetType().Name} is aimed at {aim}, which its target types do not give");
        // Only these two aims may have a range of 0, as a friend can be the user.
        report.Require(range > 0 || aim is eAim.eNothing or eAim.eFriend, "a range of 0 reaches nobody");
        CreateInst().Check(report, hostile: aim is eAim.eEnemy or eAim.eEnemiesAround or eAim.eEnemyNode);
    }
}
