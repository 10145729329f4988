/*
 * Adds a stat change to the plain shield. The rider is called at two moments, with the target
 * during the effect and with the user once the base routine has finished, and rider.targetSelf
 * also picks the text, so wording and effect hang on the same flag.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Shields, and changes a bonus stat of the target or of the user.</summary>
public sealed class GainShieldModifyBonusStatEnemyBehavior : GainShieldEnemyBehavior
{
    public StatRider rider = new();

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
        rider.targetSelf ? "VQK_ENEMY_SHIELD_MOD_STAT_SELF" : "VQK_ENEMY_SHIELD_MOD_STAT_TARGET",
        Amount(rider.modifyVal), rider.statName);
}
