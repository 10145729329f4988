namespace Vantorquay.Game.Battlefield;

/// <summary>A hand-picked group of enemies.</summary>
public sealed class EnemyEncounterDef : Definition
{
    /// <summary>The levels that it suits. The lower bound also names the tier of its random entries.</summary>
    public IntRange levelRange;
    public List<EnemyEncounterData> enemies = [];

    public bool WithinLevelRange(int level) => levelRange.min <= level && level <= levelRange.max;

    public List<EnemyTemplate> GetSpawnPrefabs(BestiaryDef bestiary) =>
    [
        .. enemies
            .SelectMany(entry => Enumerable.Repeat(entry, entry.spawnCount))
            .Select(entry => entry.randomOfTier ? bestiary.GetRandomEnemyPrefabOfTier(levelRange.min) : entry.enemyPrefab)
            .OfType<EnemyTemplate>(),
    ];
}
