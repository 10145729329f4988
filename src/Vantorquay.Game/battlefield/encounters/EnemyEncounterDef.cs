namespace Vantorquay.Game.Battlefield;

/// <summary>A hand-picked group of enemies.</summary>
public sealed class EnemyEncounterDef : Definition
{
    /// <summary>Its lower bound names the tier of the random entries.</summary>
    public IntRange levelRange;
    public List<EnemyEncounterData> enemies = [];

    /// <summary>Whether a party of that level may meet it; both ends of the range count.</summary>
    public bool WithinLevelRange(int level) => levelRange.min <= level && level <= levelRange.max;

    public List<EnemyTemplate> GetSpawnPrefabs(BestiaryDef bestiary) =>
    [
        .. enemies
            .SelectMany(entry => Enumerable.Repeat(entry, entry.spawnCount))
            .Select(entry => entry.randomOfTier ? bestiary.GetRandomEnemyPrefabOfTier(levelRange.min) : entry.enemyPrefab)
            .OfType<EnemyTemplate>(),
    ];
}
