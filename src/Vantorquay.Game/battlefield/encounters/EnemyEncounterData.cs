namespace Vantorquay.Game.Battlefield;

/// <summary>One line of an encounter: so many of this enemy.</summary>
public sealed class EnemyEncounterData
{
    public EnemyTemplate? enemyPrefab;

    /// <summary>Draws each one from the encounter's tier instead.</summary>
    public bool randomOfTier;
    public int spawnCount = 1;
}
