namespace Vantorquay.Game.RunMap;

/// <summary>The fights that the run map can hand out.</summary>
public sealed partial class ListOfEncountersDef : Definition, ISoleDefinition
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

    /// <summary>That many different bosses, in the order drawn.</summary>
    public List<BossEncounterDef> GetBossDefs(int count)
    {
        List<BossEncounterDef> remaining = [.. bossEncounters], drawn = [];
        while (drawn.Count < count && remaining.Count > 0)
        {
            drawn.Add(Rng.rules.Pick(remaining));
            remaining.Remove(drawn[^1]);
        }

        return drawn;
    }
}
