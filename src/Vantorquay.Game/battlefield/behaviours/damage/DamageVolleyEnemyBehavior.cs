/*
 * Replaces the single strike with StrikeEach over VolleyTargets, which picks again from the living
 * party before each shot. The planned target goes unused, and one rolled value serves the whole
 * volley.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Several strikes, each at a random party member in range.</summary>
public class DamageVolleyEnemyBehavior : DealDamageEnemyBehavior
{
    public int strikes;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eVolley;

    public override List<Entity> GetSubTargets() => PartyWithin(GetRange());

    public override IEnumerator UseAbility(Entity target, int usedValue) => StrikeEach(VolleyTargets(strikes), usedValue);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_DAMAGE_VOLLEY", Times(strikes));
}
