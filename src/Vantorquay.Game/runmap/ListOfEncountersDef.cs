namespace Vantorquay.Game.RunMap;

/// <summary>The fights that the run map can hand out.</summary>
public sealed partial class ListOfEncountersDef : Definition
{
    public List<EnemyEncounterDef> enemyEncounters = [];
    public BossEncounterDef greatEvilEncounter;
    public List<BossEncounterDef> bossEncounters = [];
    public List<BossEncounterDef> miniBossEncounters = [];

    /// <summary>
    /// An encounter that suits the level, tried for as many draws as there are encounters; after that any encounter at all,
    /// so that a level that none suits still gets a fight.
    /// </summary>
    public EnemyEncounterDef GetRandomEncounter(int levelScale)
    {
        for (var tries = 0; tries < enemyEncounters.Count; tries++)
        {
            var drawn = Rng.rules.Pick(enemyEncounters);
            if (drawn.WithinLevelRange(levelScale))
                return drawn;
        }
        return Rng.rules.Pick(enemyEncounters);
    }

    public BossEncounterDef GetMiniBossDef() => Rng.rules.Pick(miniBossEncounters);

    public BossEncounterDef? GetBossDef(eBossType type) => type == eBossType.eGreatEvil
        ? greatEvilEncounter
        : bossEncounters.Concat(miniBossEncounters).FirstOrDefault(boss => boss.bossType == type);

    /// <summary>That many different bosses, in the order drawn; a boss drawn twice is drawn again.</summary>
    public List<BossEncounterDef> GetBossDefs(int count)
    {
        List<int> drawn = [];
        while (drawn.Count < Math.Min(count, bossEncounters.Count))
        {
            var index = Rng.rules.Range(0, bossEncounters.Count);
            if (!drawn.Contains(index))
                drawn.Add(index);
        }
        return drawn.ConvertAll(index => bossEncounters[index]);
    }
}
