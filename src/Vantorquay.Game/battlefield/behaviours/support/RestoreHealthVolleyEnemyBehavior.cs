/*
 * Sends heals out one after another through PulseEach, each pulse following its own lobbed
 * projectile. VolleyTargets picks the receivers from the strike count, so the target passed in
 * plays no part.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Lobs heals at random allies in range.</summary>
public sealed class RestoreHealthVolleyEnemyBehavior : RestoreHealthEnemyBehavior
{
    public int strikes;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eVolley;

    public override List<Entity> GetSubTargets() => AlliesWithin(GetRange());

    public override IEnumerator UseAbility(Entity target, int usedValue) => PulseEach(
        VolleyTargets(strikes), usedValue, ally => animations.ShootProjectile_Parabola(GetAnimTarget(), ally.entityMesh, effectType));

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_HEAL_VOLLEY_DESC", Times(strikes));
}
