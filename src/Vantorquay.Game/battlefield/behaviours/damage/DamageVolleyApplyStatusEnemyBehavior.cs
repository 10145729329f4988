namespace Vantorquay.Game.Battlefield;

/// <summary>A volley that gives a status with every hit, or one to the user at the end.</summary>
public sealed class DamageVolleyApplyStatusEnemyBehavior : DamageVolleyEnemyBehavior
{
    public StatusRider rider = new();

    public override StatusBase? GetBehaviorStatus() => rider.Create();

    public override IEnumerator UseAbility(Entity target, int usedValue)
    {
        yield return base.UseAbility(target, usedValue);
        rider.AfterUse(GetEntity());
    }

    public override void AbilityEffect(Entity target, int usedVal)
    {
        base.AbilityEffect(target, usedVal);
        rider.OnEffect(target);
    }

    public override string GetBehaviorDescription() => DescribeRoll(
        rider.targetSelf ? "VQK_ENEMY_DAMAGE_VOLLEY_APPLY_STATUS_SELF" : "VQK_ENEMY_DAMAGE_VOLLEY_APPLY_STATUS_TARGET",
        Times(strikes), rider.Describe());
}
