/*
 * Turns the single heal into one pulse for each ally in range, without projectiles. The target
 * passed in is ignored, and the list is fetched once, before the first pulse.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Heals every ally in range.</summary>
public sealed class RestoreHealthAoEEnemyBehavior : RestoreHealthEnemyBehavior
{
    public override eBehaviorType GetBehaviorType() => eBehaviorType.eAoE;

    public override List<Entity> GetSubTargets() => AlliesWithin(GetRange());

    public override IEnumerator UseAbility(Entity target, int usedValue) => PulseEach(GetSubTargets(), usedValue);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_HEAL_AOE_DESC");
}
