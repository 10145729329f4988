namespace Vantorquay.Game.Battlefield;

/// <summary>An enemy's plan for its turn: where to walk (null to stay) and whom to act on (null to only walk).</summary>
public sealed record EnemyTurnData(Node? movementTarget, Entity? attackTarget)
{
    /// <summary>Whether the plan can be carried out; logs the reason when it cannot.</summary>
    public bool ErrorCheck(Entity self, EnemyBaseBehaviour behaviour)
    {
        if (FindFlaw(self, behaviour) is not { } flaw) return true;
        Log.Error(flaw);
        return false;
    }

    private string? FindFlaw(Entity self, EnemyBaseBehaviour behaviour)
    {
        if (movementTarget is null) return "No Movement Target";
        if (movementTarget.occupied) return "Movement Target Occupied!";
        if (PathFinding.instance.CountSteps(self.GetMyNode(), movementTarget) > self.turnHandler.currentMoveLeft)
            return "Movement Target is too far away!";

        var needsSight = behaviour.targetType is eAbiltyTargetType.eTargetEnemyInRangeLOS or eAbiltyTargetType.eTargetAllyInRangeLOS;
        return attackTarget is null || NavGrid.instance.NodeLineOfSightCheck(movementTarget, attackTarget.GetMyNode(), !needsSight)
            ? null
            : "Attack Target is not in LOS of Movement Target";
    }
}
