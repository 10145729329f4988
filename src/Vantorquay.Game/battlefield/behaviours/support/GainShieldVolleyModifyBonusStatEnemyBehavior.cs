namespace Vantorquay.Game.Battlefield;

/// <summary>A shield volley that changes a bonus stat with every shot, or the user's once at the end.</summary>
public sealed class GainShieldVolleyModifyBonusStatEnemyBehavior : GainShieldVolleyEnemyBehavior
{
    public StatRider rider = new();

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eShield;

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
        rider.targetSelf ? "VQK_ENEMY_SHIELD_VOLLEY_MOD_STAT_SELF" : "VQK_ENEMY_SHIELD_VOLLEY_MOD_STAT_TARGET",
        Times(strikes), Amount(rider.modifyVal), rider.statName);
}
