/*
 * Spreads the shield over several deliveries: VolleyTargets supplies the receivers, and PulseEach
 * runs Deliver and then a pulse for each. The target passed to UseAbility is not used.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Lobs shields at random allies in range.</summary>
public class GainShieldVolleyEnemyBehavior : GainShieldEnemyBehavior
{
    public int strikes;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eVolley;

    public override List<Entity> GetSubTargets() => AlliesWithin(GetRange());

    public override IEnumerator UseAbility(Entity target, int usedValue) => PulseEach(VolleyTargets(strikes), usedValue, Deliver);

    /// <summary>
    /// A shield for the user has no distance to fly, so it shows as a blast on the user's own node.
    /// </summary>
    private IEnumerator Deliver(Entity ally) => ally == GetEntity()
        ? animations.BlastTargetNode(MyNode(), eSpellFXType.eShield)
        : animations.ShootProjectile_Parabola(GetAnimTarget(), ally.entityMesh, eSpellFXType.eShield);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_SHIELD_VOLLEY_DESC", Times(strikes));
}
