namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes one target, then gives a status to one whole side around the user.</summary>
public sealed class DealDamageApplyStatusAoEEnemyBehavior : DealDamageApplyStatusEnemyBehavior
{
    public int nodeRange;

    public override int GetNodeRange() => nodeRange;

    public override List<Entity> GetSubTargets() => rider.targetSelf ? AlliesWithin(nodeRange) : PartyWithin(nodeRange);

    protected override void ApplyRider(Entity target) => GetSubTargets().ForEach(rider.ApplyTo);

    public override string GetBehaviorDescription() => DescribeRoll(
        rider.targetSelf ? "VQK_ENEMY_DAMAGE_AOE_STATUS_FRIENDLY" : "VQK_ENEMY_DAMAGE_AOE_STATUS_ENEMY", rider.Describe());
}
