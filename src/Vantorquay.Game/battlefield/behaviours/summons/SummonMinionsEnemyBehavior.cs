/*
 * Summons a fixed pair, one pulse for each minion, with AbilityEffect placing at most one at a
 * time. CanRollThis guards both the choice of the behaviour and each pulse, as the first minion
 * may take the last place in the turn order.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Calls two minions of one kind, as far as the turn order has room.</summary>
public sealed class SummonMinionsEnemyBehavior : SummoningBehaviour
{
    private const int spawnAmount = 2;

    public EnemyTemplate minionPrefab;

    /// <summary>
    /// With no TurnManager the comparison is null != true, so the behaviour counts as usable.
    /// </summary>
    public override bool CanRollThis() => TurnManager.instance?.IsTurnOrderFull() != true;

    public override int getRandomValue() => spawnAmount;

    public override IEnumerator UseAbility(Entity target, int usedValue)
    {
        for (var i = 0; i < spawnAmount && CanRollThis(); i++) yield return Pulse(target, usedValue);
    }

    public override void AbilityEffect(Entity target, int usedVal)
    {
        // The nodes are looked up anew for each minion, and with none valid nothing is placed.
        if (NavGrid.instance.GetValidSpawnOptions(MyNode(), spawnRange) is [var node, ..]) PlaceMinion(minionPrefab, node, false);
    }

    public override string GetBehaviorDescription() =>
        Describe("VQK_ENEMY_MINION_SUMMON", Times(spawnAmount), minionPrefab.GetEntityName(true), Area(spawnRange));

    public override void Check(ContentReport report)
    {
        base.Check(report);
        // The pattern also fails on null, so a missing prefab is reported by the same rule.
        report.Require(minionPrefab is { isBoss: false }, "a summons needs a minion, and never a second boss");
    }
}
