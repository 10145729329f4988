/*
 * Checks how ascension levels are unlocked, saved and resumed, and what each level makes harder.
 * Tests create their own driver or fight, since some start at the main menu and others need a hero
 * and a foe. Where saving matters, a test changes the manager, then restarts or resumes and reads
 * the level again, so the value has to come from the save.
 */
namespace Vantorquay.Game.Tests.RunMap;

public sealed class AscensionTests
{
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 5, 5)]
    [InlineData(8, 8, 8)]
    public void Only_a_win_at_the_highest_level_unlocks_the_next_and_it_is_saved(int played, int unlocked, int afterwards)
    {
        using var game = GameDriver.AtMainMenu();
        AscencionManager.instance.maxAscencionLevel = (eAscencionLevel)unlocked;
        // The starting level is saved too, so if the raise were not saved the restart would bring
        // back this older value.
        SaveManager.instance.SaveAscencionLevel();
        AscencionManager.instance.currentAscencionLevel = (eAscencionLevel)played;

        // With 8 played and 8 unlocked the call still returns true though the level stays at 8.
        // The result tells that the win was at the highest unlocked level, not that a new one
        // opened.
        Assert.Equal(played == unlocked, AscencionManager.instance.TryToIncreaseAscencionLevel());
        game.Restart(orderly: false);
        Assert.Equal(afterwards, (int)AscencionManager.instance.maxAscencionLevel);
    }

    [Fact]
    public void The_debug_unlock_opens_every_level_for_good()
    {
        using var game = GameDriver.AtMainMenu();
        AscencionManager.instance.DebugUnlockAllAscencionLevels();
        game.Restart(orderly: false);
        Assert.Equal(eAscencionLevel.eAscencion08, AscencionManager.instance.maxAscencionLevel);
    }

    [Fact]
    public void A_resumed_run_is_played_at_its_own_level_and_not_at_the_highest()
    {
        using var fight = Fight.With(Hero(), Foe("spider"));
        // The highest level is 5 and the run's is 2, so mixing up the two saved values would show
        // after resuming.
        AscencionManager.instance.maxAscencionLevel = eAscencionLevel.eAscencion05;
        AscencionManager.instance.SetAscencionLevel(eAscencionLevel.eAscencion02);
        SaveManager.instance.SaveAscencionLevel();
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        fight.Resume();
        Assert.Equal(eAscencionLevel.eAscencion02, AscencionManager.instance.currentAscencionLevel);
    }

    [Fact]
    public void Each_level_adds_one_hardship_to_those_below_and_one_line_to_the_list()
    {
        using var fight = Fight.With(Hero(), Foe());
        var ascension = AscencionManager.instance;
        for (var level = 1; level <= 8; level++)
        {
            ascension.currentAscencionLevel = (eAscencionLevel)level;
            // New enemies are placed for every level, so earlier modifiers cannot add up. The
            // columns run from -3 to 4, which gives each its own tile.
            var enemy = Template().PlaceAt(fight.Tile(level - 4, 3).worldPosition);
            var minion = Template(type: eEnemyType.eMinion).PlaceAt(fight.Tile(level - 4, -3).worldPosition);
            ascension.HandleEnemyHealthModifier(enemy);
            ascension.HandleEliteModifier(enemy);
            ascension.HandleMinionEliteModifier(minion, false);
            // The order matters: the first entry is what level 1 adds, the second what level 2
            // adds, and so on. At level 3 the first three must be true and the other five false.
            bool[] hardships =
            [
                enemy.health.missingHealth > 0, enemy.skillSheet.bonusDamage > 0, ascension.GetModifiedCampfireHeal(1) < 1,
                ascension.GetRecruitmentLevelModifier() < 0, minion.skillSheet.bonusDamage > 0,
                ascension.GetSoulGemRequiredModifier(5) > 5,
                ascension.GetRelicKeyBonusCheck(), ascension.GetJackpotFillRequirement(100) > 100,
            ];

            Assert.Equal(Enumerable.Range(1, 8).Select(step => step <= level), hardships);
            // Expects exactly as many lines as the level, each after a line break. Braces and
            // underscores are barred, which catches an unfilled placeholder or a raw text key.
            Assert.Matches($@"^(\n[^\n{{_]+){{{level}}}$", ascension.GetAscnencionModifierText());
        }
    }
}
