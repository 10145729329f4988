/*
 * Lets the great evil call up a group in a single pulse, where the used value says how many tiers
 * to draw from. AbilityEffect fetches the spawn nodes once, then tries one enemy a tier and
 * strikes each used node off the list.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Calls ordinary enemies, one from each tier from the lowest up.</summary>
public sealed class SummonGreatEvilMinionsEnemyBehavior : SummoningBehaviour
{
    public override IEnumerator UseAbility(Entity target, int usedValue) => Pulse(target, usedValue);

    public override void AbilityEffect(Entity target, int usedVal)
    {
        var nodes = NavGrid.instance.GetValidSpawnOptions(MyNode(), spawnRange);
        // A used value of 3 tries tiers 0, 1 and 2. A tier that can't be placed is passed over,
        // not made up for later.
        for (var tier = 0; tier < usedVal; tier++)
        {
            // Asked again for each tier, because PlaceMinion adds to the turn order.
            if (TurnManager.instance.IsTurnOrderFull() || nodes.Count == 0)
                continue;

            // The ground was free when the summons began; a figure may have come onto it since.
            var node = nodes[Rng.rules.Range(0, nodes.Count)];
            if (!node.isFree)
            {
                Log.Info("NO SPAWN LOCATIONS");
                continue;
            }

            if (SpawnManager.instance.bestiary.GetRandomEnemyPrefabOfTier(tier) is { } template)
                PlaceMinion(template, node, true);
            nodes.Remove(node);
        }
    }

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_GREAT_EVIL_MINION_SUMMON", Area(spawnRange));

    public override void Check(ContentReport report)
    {
        base.Check(report);
        // Tiers count from 0, so a highest value of 4 needs four tiers, 0 to 3; beyond the last
        // one the bestiary returns null and nobody comes.
        report.Require(report.content.All<BestiaryDef>().All(bestiary => valueRange.max <= bestiary.enemySpawnDatas.Count),
            "it calls more enemies than there are tiers");
    }
}
