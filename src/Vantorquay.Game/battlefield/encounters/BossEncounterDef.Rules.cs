/*
 * Checks a boss fight in two parts: rules for all, then either those for mini-bosses or those for
 * true bosses.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class BossEncounterDef
{
    public override void Check(ContentReport report)
    {
        report.Require(bossPrefab is not null, "bossPrefab is needed for the map's icon and the story's puppet");
        report.Require(bossType == eBossType.eGreatEvil || (introBossDialogue is not null && victoryDialogue is not null),
            "a boss needs a show before its fight and one after");
        if (isMiniBoss)
        {
            report.Require(bossMinionPrefab.Count > 0, "a mini-boss fight needs an entry");
            // Passes on an empty list, hence the count rule before it. An entry without a prefab
            // fails.
            report.Require(bossMinionPrefab.TrueForAll(entry => entry.enemyPrefab?.enemyType == eEnemyType.eMiniBoss),
                "every entry must be of type eMiniBoss");
            return;
        }

        // A missing prefab passes here, having been reported above.
        report.Require(bossPrefab?.isBoss != false, "bossPrefab must be a boss");
        report.Require(!GetMinionSpawnPrefabs().Exists(minion => minion.isBoss), "a fight holds one boss: no minion may be another");
    }
}
