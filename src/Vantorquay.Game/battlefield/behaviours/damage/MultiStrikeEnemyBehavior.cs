/*
 * Feeds the same target to StrikeEach strikes times with one rolled value, and ends sooner if the
 * user can no longer continue its turn.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes one target several times.</summary>
public sealed class MultiStrikeEnemyBehavior : DealDamageEnemyBehavior
{
    public int strikes;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eMultiStrike;

    public override IEnumerator UseAbility(Entity target, int usedValue) => StrikeEach(Enumerable.Repeat(target, strikes), usedValue);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_DAMAGE_MULTI", Times(strikes));
}
