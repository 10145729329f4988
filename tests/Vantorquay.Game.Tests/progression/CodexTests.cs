/*
 * Drives the codex panel from the main menu with simulated clicks and pad presses, then checks the
 * widgets, the displayed hero or enemy and the saved discoveries. Each test gets its own
 * GameDriver, because xUnit builds a new instance of the class per test and disposes it
 * afterwards. Discoveries are fed in through AchievementManager before the codex is opened, and
 * IsCovered then tells from the curtain image whether an entry is still hidden.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class CodexTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Evaluated afresh on each read, so it reflects the widgets present at that moment.
    /// </summary>
    private IEnumerable<Widget> spotlights => game.FindAll<Widget>().Where(widget => widget.name == "Spotlight");

    [Fact]
    public void The_codex_opens_on_the_heroes_and_shows_the_chosen_one_fresh_at_level_1()
    {
        // Leaving from the enemy tab and reopening proves that the codex starts on the heroes
        // again instead of keeping the last tab.
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        game.Click("CodexBack");
        game.Click("OpenCodex");
        Assert.NotNull(game.Find("Heroes page"));
        Assert.Null(game.Find("Enemies page"));

        // Two heroes are picked in turn, so a display or spotlight left over from the first would
        // break the checks below.
        game.Click("Codex warrior");
        game.Click("Codex frost");

        var viewer = CharacterCodexViewer.instance!;
        var shown = viewer.currentDisplay!.GetInst()!;
        Assert.Equal("frost", shown.def.id);
        Assert.Equal((1, shown.maxHealth), (shown.currentLevel, shown.currentHealth));
        Assert.Same(viewer.currentDisplay.sceneObject, Assert.Single(spotlights).parent!.parent);
        Assert.NotNull(game.FindText(shown.GetCharacterName(true)));
    }

    [Fact]
    public void An_enemy_is_made_once_for_its_sheet_however_often_it_is_opened()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var first = game.FindAll<EnemyCodexDisplay>().First();

        game.Click(first.button);
        // Kept after the first click so that the second can be shown to reuse the same object.
        var copy = first.copy;
        game.Click(first.button);

        Assert.NotNull(copy);
        Assert.Same(copy, first.copy);
        // Counts enemies in the whole world: one after two clicks, so the unopened entries have
        // made none.
        Assert.Single(game.world.scenes.AllObjects().SelectMany(item => item.components).OfType<Enemy>());
        Assert.NotNull(game.FindText(copy.GetEntityName(true)));
    }

    [Fact]
    public void Only_relics_and_enemies_met_in_play_are_shown_uncovered()
    {
        var met = Content.One<MasterRelicHolderDef>().relicDefs[2];
        AchievementManager.instance!.UpdateCodex(eAchievement.eRelicCodex, "", met.relicID);
        AchievementManager.instance.UpdateCodex(eAchievement.eEnemyCodex, "VQK_FOE_SPIDER", -1);
        game.Click("OpenCodex");

        game.Click($"CodexTab{CodexUI.RelicTab}");
        // The filter runs when Assert.Equal walks it, so the comparison has to stay ahead of the
        // click that changes the tab.
        var relics = game.FindAll<RelicCodexDisplay>().Where(entry => !IsCovered(entry)).Select(entry => entry.myInst!.def);
        Assert.Equal([met], relics);
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var enemies = game.FindAll<EnemyCodexDisplay>().Where(entry => !IsCovered(entry)).Select(entry => entry.enemyTemplate.enemyName);
        Assert.Equal(["VQK_FOE_SPIDER"], enemies);
    }

    /// <summary>
    /// A curtain that exists but is inactive, itself or through a parent, counts as uncovered. Ask
    /// this only of entries whose page is showing.
    /// </summary>
    private static bool IsCovered(Component entry) =>
        entry.sceneObject.SelfAndDescendants().OfType<Image>().Any(image => image.sprite?.name == "codex/curtain" && image.activeInHierarchy);

    [Fact]
    public void Every_relic_has_an_entry_in_its_column_and_the_relic_key_one_of_its_own()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.RelicTab}");
        var relics = Content.One<MasterRelicHolderDef>();
        var viewer = game.FindAll<RelicCodexViewer>().Single();

        var entries = game.FindAll<RelicCodexDisplay>().ToList();

        // The extra entry is the relic key, which is held apart from relicDefs.
        Assert.Equal(relics.relicDefs.Count + 1, entries.Count);
        foreach (var def in relics.relicDefs.Append(relics.relicKeyDef))
        {
            var column = def.displayType switch
            {
                eRelicDisplayType.eOffensive => viewer.offensiveHolder,
                eRelicDisplayType.eDefensive => viewer.defensiveHolder,
                _ => viewer.utilityHolder,
            };
            // Matches on both the def and the direct parent, so an entry in the wrong column
            // fails.
            Assert.Single(entries, entry => entry.myInst!.def == def && entry.sceneObject.parent == column);
        }
    }


    [Fact]
    public void A_relic_found_once_stays_uncovered_after_a_restart_and_an_unmet_enemy_can_still_be_read()
    {
        var relics = Content.One<MasterRelicHolderDef>().relicDefs;
        AchievementManager.instance!.UpdateCodex(eAchievement.eRelicCodex, "", relics[1].relicID);
        // The discovery has to be written out before the restart, which is what the test reads it
        // back through.
        SaveManager.instance!.SaveCodexData();
        game.Restart();

        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.RelicTab}");
        Assert.Equal([relics[1]], game.FindAll<RelicCodexDisplay>().Where(entry => !IsCovered(entry)).Select(entry => entry.myInst!.def));

        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var unmet = game.FindAll<EnemyCodexDisplay>().First();
        Assert.True(IsCovered(unmet));
        game.Click(unmet.button);
        Assert.NotNull(game.FindText(unmet.copy!.GetEntityName(true)));
    }

    [Fact]
    public void Every_enemy_entry_names_the_enemy_in_its_colour_and_marks_an_elite_met_or_not()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var entries = game.FindAll<EnemyCodexDisplay>().ToList();
        // These two checks keep the comparison below from passing on a list without covered or
        // elite entries.
        Assert.Contains(entries, IsCovered);
        Assert.Contains(entries, entry => entry.enemyTemplate.isElite);
        Assert.All(entries, entry => Assert.Equal(
            (entry.enemyTemplate.GetEntityName(true), entry.enemyTemplate.isElite),
            (entry.enemyNameText.text, entry.eliteDisplay.active)));
    }

    [Theory]
    [InlineData("OpenCodex", null)]
    [InlineData("OpenLeaderboard", "LeaderboardBack")]
    public void The_pad_walks_into_a_panel_and_comes_back_to_the_button_that_opened_it(string opener, string? inside)
    {
        // The codex opens on the roster's first hero, whichever that is.
        inside ??= $"Codex {Content.One<MasterCharacterDef>().availableCharacters[0].id}";
        game.Press(Control.PadDown);
        // Bounded at ten further presses: if the opener is never reached, the loop ends and the
        // final comparison fails instead of hanging.
        for (var step = 0; step < 10 && UiEvents.instance!.selected?.name != opener; step++)
            game.Press(Control.PadDown);

        game.Press(Control.PadA);
        game.StepSeconds(0.5f);
        // Read before B is pressed, because going back moves the selection.
        var entered = UiEvents.instance.selected?.name;
        game.Press(Control.PadB);
        game.StepSeconds(0.5f);

        Assert.Equal((inside, opener), (entered, UiEvents.instance.selected?.name));
    }
}
