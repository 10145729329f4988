/*
 * Exercises the main menu in a launched game: the saved-run panel and its buttons, the way back
 * from a run, and control by mouse, pad and keyboard. A test that needs a certain saved run edits
 * one through SampleRun.RestartWith, which brings the game up again with that run in its save. The
 * tests then act through clicks and key presses and judge by what is on screen, by the current
 * scene or by the save data.
 */
namespace Vantorquay.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    /// <summary>
    /// Null while nothing is selected, which is the state before a pad or key is first used.
    /// </summary>
    private static string? selected => UiEvents.instance!.selected?.name;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("MessageCancel", true)]
    [InlineData("MessageConfirm", false)]
    public void Abandoning_a_run_asks_first(string answer, bool runStays)
    {
        // Laps are stored from zero, so cycle 1 reads as lap 2 in the text below.
        SampleRun.RestartWith(game, run => run.currentMapCycle = 1);
        Assert.NotNull(game.FindText(LocManager.Format("VQK_LOAD_GAME_PROGRESS", 1, 2)));

        game.Click("AbandonRun");
        game.Click(answer);

        Assert.Equal(runStays, SaveManager.instance!.HasSavedGameplayData());
        Assert.Equal(runStays, game.Find("Continue") is not null);
        Assert.Equal(runStays, game.Find("NewRun") is null);
    }

    [Fact]
    public void A_link_opens_its_own_page()
    {
        var link = new SceneObject("Link").Add(new OpenURL { url = "https://example.org/vantorquay" });

        link.OpenUrl();

        Assert.Equal("https://example.org/vantorquay", game.platform.openedAddress);
    }

    [Fact]
    public void An_unlock_pop_up_leaves_the_title_clear()
    {
        AchievementManager.instance!.achievementDisplay.ShowAchievement(AchievementManager.instance.defeatGreatEvil);
        game.StepSeconds(1);

        var popUp = game.Find("Achievement pop-up")!.screenRect;
        var title = game.Find("Title")!.screenRect;
        // Rectangles that merely touch pass, because an overlap needs both a width and a height
        // above zero.
        Assert.False(popUp.Intersect(title) is { width: > 0, height: > 0 }, $"the pop-up at {popUp} crosses the title at {title}");
    }

    [Fact]
    public void The_saved_run_counts_its_depth_and_lap_from_one()
    {
        SampleRun.RestartWith(game, run =>
        {
            // The party stands on a tile of depth 3 while the run's depth is already 4, so the
            // run's depth is one more than that of the tile.
            var standing = run.mapTileDatas.SelectMany(column => column.row).First(tile => tile.depth == 3);
            (run.currentDepth, run.currentMapCycle, run.currentTileID) = (4, 1, standing.tileID);
        });

        Assert.NotNull(game.FindText(LocManager.Format("VQK_LOAD_GAME_PROGRESS", 5, 2)));
        // Depth 4 plus 14 for the finished lap makes 18 of 42, a fill of about 0.429. Single
        // demands that exactly one image under the panel is partly filled.
        Assert.Equal((4 + 14) / 42f, game.Find("Saved run")!.SelfAndDescendants().OfType<Image>().Single(image => image.fillAmount < 1).fillAmount, 3);
    }

    [Theory]
    [InlineData(3, eScenes.eGameplay)]
    [InlineData(2, eScenes.eCompletedRun)]
    public void After_the_third_boss_Continue_leads_to_the_great_evil_or_to_the_end(int keys, eScenes destination)
    {
        SampleRun.RestartWith(game, run =>
        {
            run.currentMapCycle = 2;
            run.slainBosses = [eBossType.eInferno, eBossType.eSpider, eBossType.eVamp];
            // Taking the first values of the enumeration gives as many completed objectives as the
            // case asks for: three open the last fight, two end the run.
            run.completedBonusObjectives = [.. Enum.GetValues<eBonusMapObjectives>().Take(keys)];
        });

        game.Click("Continue");

        Assert.Equal(destination, SceneLoader.instance!.currScene);
        if (destination != eScenes.eGameplay)
            return;
        // A function and not a value, so that each pass of the wait reads the save data afresh
        // until the encounter has been recorded.
        var run = () => SaveManager.instance!.GetSavedData().gameplayData;
        game.WaitUntil(() => run().HasEncounterData());
        Assert.Equal(eBossType.eGreatEvil, run().encounterData.bossType);
    }

    [Fact]
    public void Returning_to_the_menu_ends_the_run_in_memory_but_not_in_the_file()
    {
        SampleRun.Save(game);
        game.Press(Control.Escape);
        game.Click("SettingsMainMenu");
        game.WaitForScene(eScenes.eMainMenu);

        // The holders of the live run must be gone, while Continue can still be clicked because
        // the saved run remains.
        Assert.Null(PartyInfoHolder.instance);
        Assert.Null(MapHolder.instance);
        Assert.True(game.CanClick(game.Find("Continue")));
    }

    [Fact]
    public void Buttons_are_deaf_while_the_curtains_close()
    {
        // The point is measured before the curtains move, and the click goes to the screen
        // position and not to the button by name, as a player's second click would.
        var quit = game.Find("Quit")!.screenRect.center;
        game.Click("NewRun");
        game.ClickAt(quit);

        Assert.False(game.platform.hasQuit);
    }

    // The mouse leaves the pad's selection where it was, and the press that picks the pad up again presses nothing.
    [Fact]
    public void The_pad_finds_its_selection_when_first_picked_up_and_keeps_it_across_the_mouse()
    {
        // Each round moves the pointer to a new height, 100, 200 and then 300. Had any of the pad
        // presses triggered New run, the scene check after the loop would fail.
        for (var round = 1; round <= 3; round++)
        {
            game.MovePointer(new Vector2(900, 100 * round));
            Assert.Equal(round == 1 ? null : "NewRun", selected);
            game.Press(Control.PadA);
            Assert.Equal("NewRun", selected);
        }
        Assert.Equal(eScenes.eMainMenu, SceneLoader.instance!.currScene);
    }

    [Theory]
    [InlineData(Control.PadDown, Control.PadA, Control.PadB)]
    [InlineData(Control.Down, Control.Enter, Control.Escape)]
    public void The_settings_open_and_close_without_a_mouse(Control down, Control submit, Control back)
    {
        // Ten presses are the limit, so a button that cannot be reached ends in a failed assertion
        // and not in an endless loop.
        for (var steps = 0; steps < 10 && selected != "OpenSettings"; steps++)
            game.Press(down);
        game.Press(submit);
        game.StepSeconds(0.5f);
        Assert.Equal("SettingsResume", selected);

        game.Press(back);
        game.StepSeconds(0.5f);
        Assert.False(SettingsMenu.instance!.IsActive());
    }
}
