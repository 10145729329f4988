namespace Vantorquay.Game.Battlefield;

/// <summary>A boss or mini-boss fight: who is in it, where it happens and what is said around it.</summary>
public sealed partial class BossEncounterDef : Definition
{
    public eBossType bossType;

    /// <summary>The boss. A mini-boss fight only shows it, on the map and in the story.</summary>
    public EnemyTemplate bossPrefab;

    /// <summary>The boss's minions; in a mini-boss fight, the mini-bosses themselves, one an entry.</summary>
    public List<EnemyEncounterData> bossMinionPrefab = [];
    public int bossEnviroIndex;
    public bool isMiniBoss;

    /// <summary>The shows before and after the fight. The great evil has none: it is met in the story's endings.</summary>
    public PuppetShowDialogueDef? introBossDialogue, victoryDialogue;

    public List<EnemyTemplate> GetMinionSpawnPrefabs() =>
        [.. bossMinionPrefab.SelectMany(entry => Enumerable.Repeat(entry.enemyPrefab, entry.spawnCount)).OfType<EnemyTemplate>()];
}
