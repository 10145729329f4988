namespace Vantorquay.Game.Battlefield;

public abstract partial class EnemyBaseBehaviour
{
    /// <summary>Picks the first target that there is a place to act on from; with none, the user just closes in.</summary>
    public EnemyTurnData GetTurnData()
    {
        var user = GetEntity();
        var footing = new Footing(user, turnHandler.currentMoveLeft);
        foreach (var target in GetDesiredAbilityTarget())
        {
            var plan = new EnemyTurnData(GetMoveTargetFromTarget(footing, target), target);

            // An enemy that cannot move at all acts from where it stands.
            if (plan.movementTarget is null ? turnHandler.currentMoveLeft <= 0 : plan.ErrorCheck(user, this)) return plan;
        }

        var approach = new EnemyTurnData(footing.GetFilteredMoveTarget(footing.GetNodesAround(), eMovementFilter.eAggresive), null);
        approach.ErrorCheck(user, this);
        return approach;
    }

    private Node? GetMoveTargetFromTarget(Footing footing, Entity target)
    {
        var options = target == GetEntity() ? footing.GetNodesAround() : footing.GetPossibleMovementOptions(target, GetRange());
        return footing.GetFilteredMoveTarget(options, movementPreference);
    }
}
