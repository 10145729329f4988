/*
 * Checks that the tiers can fill a fight at every level and that each enemy can be found again by
 * name.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class BestiaryDef
{
    public override void Check(ContentReport report)
    {
        const int NormalCost = (int)eUnitLevel.eNormal;
        report.Require(enemiesUnitPointsPerPlayerSpawn is > 0 and var budget && budget % NormalCost == 0,
            $"the budget must be a multiple of {NormalCost}, the cost of a normal enemy");
        // Covers levels 1 to maxLevel, or level 1 alone when no MasterXPDef exists.
        foreach (var level in Enumerable.Range(1, report.content.All<MasterXPDef>().FirstOrDefault()?.maxLevel ?? 1))
            report.Require(enemySpawnDatas.Exists(tier => tier.Serves(level)), $"no tier serves level {level}");
        foreach (var (index, tier) in enemySpawnDatas.Index())
        {
            var costs = tier.enemyPrefabs.ConvertAll(enemy => enemy.GetUnitCost());
            report.Require(costs.Contains(NormalCost), $"tier {index} holds no normal enemy");
            // GetEnemyPrefabs draws until its points are spent; a free enemy would leave them
            // unchanged, and the loop might not end.
            report.Require(!costs.Contains(0), $"tier {index} holds an enemy that costs nothing");
        }

        foreach (var enemy in report.content.All<EnemyTemplate>())
        {
            // The lookup returns the first match, so of two enemies with one name the later finds
            // the other and is reported.
            var found = GetEnemyPrefabByName(enemy.enemyName);
            report.Require(found is not null, $"{enemy.id} is in no tier and not in bossesAndMinionsForLoad");
            report.Require(found is null || found == enemy, $"{enemy.id} shares its enemyName with {found?.id}");
        }
    }
}
