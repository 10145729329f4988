/*
 * Adds a status to the inherited strike: AbilityEffect deals the damage, then calls ApplyRider,
 * which a subclass can override to reach more entities.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes, then gives a status to the target or to the user.</summary>
public class DealDamageApplyStatusEnemyBehavior : DealDamageEnemyBehavior
{
    public StatusRider rider = new();

    public override StatusBase? GetBehaviorStatus() => rider.Create();

    public override void AbilityEffect(Entity target, int usedVal)
    {
        base.AbilityEffect(target, usedVal);
        ApplyRider(target);
    }

    /// <summary>
    /// Runs once per AbilityEffect, so a sweep over three targets with targetSelf set gives the
    /// user the status three times.
    /// </summary>
    protected virtual void ApplyRider(Entity target) => rider.ApplyTo(rider.targetSelf ? GetEntity() : target);

    public override string GetBehaviorDescription() =>
        DescribeRoll(rider.targetSelf ? "VQK_ENEMY_DAMAGE_STATUS_SELF" : "VQK_ENEMY_DAMAGE_STATUS_TARGET", rider.Describe());
}
