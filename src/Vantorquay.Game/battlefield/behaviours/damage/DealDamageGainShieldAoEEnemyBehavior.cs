/*
 * Supplies the list that ShieldingStrikeBehaviour shields once its damage has landed. The strike
 * still hits only the main target, and the roll goes in full to each ally, not split.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes, then shields every ally around the user.</summary>
public sealed class DealDamageGainShieldAoEEnemyBehavior : ShieldingStrikeBehaviour
{
    public int nodeRange;

    public override eBehaviorType GetBehaviorSubType() => eBehaviorType.eAoE;

    public override eBehaviorColor GetBehaviorSubColor() => eBehaviorColor.eShield;

    public override int GetNodeRange() => nodeRange;

    public override List<Entity> GetSubTargets() => AlliesWithin(nodeRange);

    public override string GetBehaviorDescription() => DescribeStrike("VQK_ENEMY_DAMAGE_ALLY_SHIELD_AOE");
}
