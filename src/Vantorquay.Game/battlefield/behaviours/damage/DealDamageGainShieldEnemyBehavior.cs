/*
 * Leaves GetSubTargets at null, which makes ShieldingStrikeBehaviour shield the user alone. The
 * overrides here only label the move, with the shield ahead of the damage.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes, then shields the user.</summary>
public sealed class DealDamageGainShieldEnemyBehavior : ShieldingStrikeBehaviour
{
    public override eBehaviorType GetBehaviorType() => eBehaviorType.eShield;

    public override eBehaviorColor GetBehaviorColor() => eBehaviorColor.eShield;

    public override eBehaviorType GetBehaviorSubType() => eBehaviorType.eSingleDmg;

    public override string GetBehaviorDescription() => DescribeStrike("VQK_ENEMY_DAMAGE_SHIELD_SELF");
}
