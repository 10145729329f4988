/*
 * Finds whom a behaviour may act on and ranks them. GetDesiredAbilityTarget filters the entities
 * in combat through IsTargetValid, drops the user when others remain, and sorts the rest by the
 * appeal that targetPreference gives. It reads the user through turnHandler, so the behaviour must
 * come from CloneFor first.
 */
namespace Vantorquay.Game.Battlefield;

public abstract partial class EnemyBaseBehaviour
{
    public bool IsTargetValid(Entity target)
    {
        var distance = NavGrid.instance.NodeGridDistance(MyNode(), target.GetMyNode());
        // Movement is added because the enemy may walk before it acts: range 2 with 3 movement
        // accepts a target up to 5 nodes away.
        if (distance > GetRange() + turnHandler.GetPlanningMovement()) return false;

        var isAlive = !target.health.isDead;
        return targetType switch
        {
            eAbiltyTargetType.eNone => false,
            eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => target is Character && isAlive,
            eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => target is Enemy && isAlive,
            eAbiltyTargetType.eTargetSelf => target == GetEntity(),
            _ => true,
        };
    }

    public List<Entity> GetPossibleTargets() => TurnManager.instance.GetEntitiesInCombatNoDuplicates().FindAll(IsTargetValid);

    /// <summary>The valid targets, favourite first. The user helps itself only when nobody else is near.</summary>
    public List<Entity> GetDesiredAbilityTarget()
    {
        var targets = GetPossibleTargets();
        if (targets.Count > 1) targets.Remove(GetEntity());
        return GetFilteredTargets(targets);
    }

    public List<Entity> GetFilteredTargets(List<Entity> options)
    {
        // A copy is sorted, so the caller's list keeps its order.
        List<Entity> targets = [.. options];
        var appeal = targets.ConvertAll(GetAppeal);
        for (var i = 0; i < targets.Count; i++)
        {
            for (var j = i + 1; j < targets.Count; j++)
            {
                // Ties do not swap, so a preference without its own case, where all score 0,
                // leaves the order as it was.
                if (appeal[j] <= appeal[i]) continue;
                (targets[i], targets[j]) = (targets[j], targets[i]);
                (appeal[i], appeal[j]) = (appeal[j], appeal[i]);
            }
        }

        return targets;
    }

    /// <summary>
    /// Higher wins, so closest and lowest health are negated: 2 steps score -2 and beat 5 steps at
    /// -5.
    /// </summary>
    private float GetAppeal(Entity target) => targetPreference switch
    {
        eTargetFilter.eClosest => -StepsTo(target),
        eTargetFilter.eFarthest => StepsTo(target),
        eTargetFilter.eLowestHealth => -target.health.lowHealthyPercent,
        eTargetFilter.eHighestHealth => target.health.highHealthyPercent,
        _ => 0,
    };

    private int StepsTo(Entity target) => PathFinding.instance.CountSteps(MyNode(), target.GetMyNode()) ?? 0;

    /// <summary>One side's entities around a node, dead or alive, seen or not.</summary>
    public List<Entity> GetNearbyTargets(Node node, bool friendly, int range)
    {
        var reach = GetSkillsheet().GetRangeValue(range);
        // This reads as (entity is Enemy) == friendly, so false keeps those who are not Enemy. A
        // node exactly at reach counts.
        return TurnManager.instance.GetEntitiesInCombatNoDuplicates().FindAll(entity =>
            entity is Enemy == friendly && NavGrid.instance.NodeGridDistance(node, entity.GetMyNode()) <= reach);
    }
}
