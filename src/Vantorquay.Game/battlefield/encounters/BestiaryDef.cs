namespace Vantorquay.Game.Battlefield;

/// <summary>All the enemies of the game, sorted into tiers, and the draws that pick a fight's groups from them.</summary>
public sealed partial class BestiaryDef : Definition, ISoleDefinition
{
    public int enemiesUnitPointsPerPlayerSpawn = 9;
    public List<EnemySpawnData> enemySpawnDatas = [];

    /// <summary>Every enemy outside the tiers, so that a saved fight can find it by name.</summary>
    public List<EnemyTemplate> bossesAndMinionsForLoad = [];

    public IEnumerable<EnemyTemplate> GetAllEnemies() =>
        enemySpawnDatas.SelectMany(tier => tier.enemyPrefabs).Concat(bossesAndMinionsForLoad);

    public EnemyTemplate? GetEnemyPrefabByName(string name) => GetAllEnemies().FirstOrDefault(enemy => enemy.enemyName == name);

    /// <summary>The group that one party member of this level has to deal with.</summary>
    public List<EnemyTemplate> GetEnemyPrefabs(int level)
    {
        List<EnemyTemplate> group = [];
        var points = enemiesUnitPointsPerPlayerSpawn;
        foreach (var tier in enemySpawnDatas.Where(tier => tier.Serves(level)))
        {
            while (points > 0 && Draw(tier, enemy => enemy.GetUnitCost() <= points) is { } drawn)
            {
                group.Add(drawn);
                points -= drawn.GetUnitCost();
            }
        }

        return group;
    }

    /// <summary>Any one enemy of the first tier that serves the level, elites included.</summary>
    public EnemyTemplate? GetEnemyPrefab(int level) => Draw(enemySpawnDatas.Find(tier => tier.Serves(level)), _ => true);

    /// <summary>Never an elite.</summary>
    public EnemyTemplate? GetRandomEnemyPrefabOfTier(int tier) =>
        Draw(enemySpawnDatas.ElementAtOrDefault(tier), enemy => !enemy.isElite);

    private static EnemyTemplate? Draw(EnemySpawnData? tier, Predicate<EnemyTemplate> fits) =>
        tier is null ? null : Rng.rules.Pick(tier.enemyPrefabs.FindAll(fits));
}
