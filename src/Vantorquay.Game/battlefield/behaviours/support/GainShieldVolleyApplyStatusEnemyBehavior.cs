namespace Vantorquay.Game.Battlefield;

/// <summary>A shield volley that gives a status with every shot, or one to the user at the end.</summary>
public sealed class GainShieldVolleyApplyStatusEnemyBehavior : GainShieldVolleyEnemyBehavior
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
        rider.targetSelf ? "VQK_ENEMY_SHIELD_VOLLEY_STATUS_SELF" : "VQK_ENEMY_SHIELD_VOLLEY_STATUS_TARGET",
        Times(strikes), rider.Describe());
}
