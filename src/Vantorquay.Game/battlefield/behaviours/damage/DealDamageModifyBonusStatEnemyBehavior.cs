namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes, then changes a bonus stat of the target or of the user.</summary>
public sealed class DealDamageModifyBonusStatEnemyBehavior : DealDamageEnemyBehavior
{
    public StatRider rider = new();

    public override void AbilityEffect(Entity target, int usedVal)
    {
        base.AbilityEffect(target, usedVal);
        rider.ApplyTo(rider.targetSelf ? GetEntity() : target);
    }

    public override string GetBehaviorDescription() => DescribeRoll(
        rider.targetSelf ? "VQK_ENEMY_DAMAGE_MOD_STAT_SELF" : "VQK_ENEMY_DAMAGE_MOD_STAT_TARGET",
        Amount(rider.modifyVal), rider.statName);
}
