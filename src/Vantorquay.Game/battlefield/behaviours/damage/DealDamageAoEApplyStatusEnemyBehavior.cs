/*
 * Sweeps the party in range instead of striking the planned target. The list is taken once, when
 * UseAbility is called, and the inherited AbilityEffect gives damage and status per strike.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes every party member in range, with a status each time.</summary>
public sealed class DealDamageAoEApplyStatusEnemyBehavior : DealDamageApplyStatusEnemyBehavior
{
    public override eBehaviorType GetBehaviorType() => eBehaviorType.eAoE;

    public override List<Entity> GetSubTargets() => PartyWithin(GetRange());

    public override IEnumerator UseAbility(Entity target, int usedValue) => StrikeAll(GetSubTargets(), usedValue);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_AOE_DAMAGE_APPLY_STATUS", rider.Describe());
}
