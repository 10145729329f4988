/*
 * Checks that the encounter lists hold enough fights, mini-bosses and bosses for a map, and that
 * each valid boss type belongs to one encounter.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class ListOfEncountersDef
{
    private const int BossesPerMap = 3;

    public override void Check(ContentReport report)
    {
        report.Require(enemyEncounters.Count > 0, "the map needs an encounter for its fight tiles");
        report.Require(miniBossEncounters.Count > 0, "the map needs a mini-boss");
        report.Require(bossEncounters.Count >= BossesPerMap, $"the map needs {BossesPerMap} different bosses");

        // The great evil may be unset; a null entry matches no type. A boss of a valid type listed
        // twice counts as 2 and is reported.
        List<BossEncounterDef?> all = [greatEvilEncounter, .. bossEncounters, .. miniBossEncounters];
        foreach (var type in Enum.GetValues<eBossType>().Where(type => type != eBossType.eInvalid))
            report.Require(all.Count(boss => boss?.bossType == type) == 1, $"exactly one encounter must be of type {type}");
    }
}
