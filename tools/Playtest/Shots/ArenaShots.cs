/*
 * Opens each theme's arenas in turn, then each boss's fight, and hands both to one local function
 * that waits and saves.
 */
namespace Vantorquay.Playtest;

/// <summary>Every arena, with a fight about to start in it.</summary>
public sealed class ArenaShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        foreach (var theme in new EnvironmentCreator().environmentTypes)
            foreach (var (index, arena) in theme.environments.Index())
            {
                game.OpenArena(theme.enviroType, index);
                Save(arena.id);
            }
        foreach (var boss in Content.All<BossEncounterDef>())
        {
            game.OpenFight(new FightSetUp { boss = boss.id });
            // The prefix sets boss pictures apart from those named by arena id alone, as in
            // arena-boss- followed by the id.
            Save($"boss-{boss.id}");
        }

        void Save(string name)
        {
            game.WaitForHero();
            game.StepSeconds(0.5f);
            save($"arena-{name}");
        }
    }
}
