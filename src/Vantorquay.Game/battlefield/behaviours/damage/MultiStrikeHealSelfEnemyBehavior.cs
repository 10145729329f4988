/*
 * Repeats the inherited strike, whose AbilityEffect both damages and heals: three strikes of 10
 * with healAmount 0.5 heal 5 each time, unless StrikeEach stops early.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes one target several times, healing with each.</summary>
public sealed class MultiStrikeHealSelfEnemyBehavior : DealDamageHealSelfEnemyBehavior
{
    public int strikes;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eMultiStrike;

    public override IEnumerator UseAbility(Entity target, int usedValue) => StrikeEach(Enumerable.Repeat(target, strikes), usedValue);

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_DAMAGE_MULTI_HEAL", Times(strikes), healPercent);
}
