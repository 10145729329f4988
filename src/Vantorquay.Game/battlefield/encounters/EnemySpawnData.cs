namespace Vantorquay.Game.Battlefield;

/// <summary>A tier: the enemies that party members of some levels meet.</summary>
public sealed class EnemySpawnData
{
    public IntRange levelRange;
    public List<EnemyTemplate> enemyPrefabs = [];

    public bool Serves(int level) => levelRange.min <= level && level <= levelRange.max;
}
