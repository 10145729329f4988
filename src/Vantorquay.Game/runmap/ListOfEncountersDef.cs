namespace Vantorquay.Game.RunMap;

/// <summary>The fights that the run map can hand out.</summary>
public sealed partial class ListOfEncountersDef : Definition, ISoleDefinition
{
    public BossEncounterDef greatEvilEncounter;
    public List<BossEncounterDef> bossEncounters = [];
    public List<BossEncounterDef> miniBossEncounters = [];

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
