namespace Vantorquay.Game.Battlefield;

/// <summary>Calls ordinary enemies, one from each tier from the lowest up.</summary>
public sealed class SummonGreatEvilMinionsEnemyBehavior : SummoningBehaviour
{
    public override IEnumerator UseAbility(Entity target, int usedValue) => Pulse(target, usedValue);

    public override void AbilityEffect(Entity target, int usedVal)
    {
        for (var tier = 0; tier < usedVal && !TurnManager.instance.IsTurnOrderFull(); tier++)
        {
            if (NavGrid.instance.GetValidSpawnNode(MyNode(), spawnRange) is { } node
                && SpawnManager.instance.bestiary.GetRandomEnemyPrefabOfTier(tier) is { } template)
            {
                PlaceMinion(template, node, true);
            }
        }
    }

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_GREAT_EVIL_MINION_SUMMON", Area(spawnRange));

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(report.content.All<BestiaryDef>().All(bestiary => valueRange.max <= bestiary.enemySpawnDatas.Count),
            "it calls more enemies than there are tiers");
    }
}
