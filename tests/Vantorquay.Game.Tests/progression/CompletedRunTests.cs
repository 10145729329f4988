/*
 * Plays runs to their end and checks the score, the tally on screen, the ascension unlock and what
 * survives a restart. Most tests form a party, call EndRun and then read the overview scene,
 * either at once or after waiting for isTallied. Ascension levels are set on the shared
 * AscencionManager, and saved where a test depends on the stored maximum. The scoring test sets
 * its own weights and run data, so its expected figures can be worked out by hand.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class CompletedRunTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu();

    /// <summary>
    /// Looked up on each use, since the instance belongs to a scene that comes and goes during a
    /// test.
    /// </summary>
    static CompleteRunOverview overview => CompleteRunOverview.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    // No keys, no great evil and no deaths: only the party's figures count.
    [InlineData(new eBonusMapObjectives[0], false, false, 3, 4, 2, 0, 0, 90)]
    // The fate key costs a hero: its loss is given back on top of the key.
    [InlineData(new[] { eBonusMapObjectives.eFateKey }, false, false, 0, 0, 0, 1, 0, 750)]
    [InlineData(new eBonusMapObjectives[0], false, false, 50, 1, 0, 0, 2, 606)]
    [InlineData(new[] { eBonusMapObjectives.eShopKey, eBonusMapObjectives.eBossKey, eBonusMapObjectives.eRelicKey }, true, true, 0, 0, 0, 0, 1, 5390)]
    public void The_score_adds_every_line_and_the_ascension_bonus_on_their_sum(
        eBonusMapObjectives[] keys, bool attempted, bool defeated, int slain, int gold, int shards, int deaths, int ascension, int score)
    {
        // Comes first because it ends a run of its own; the weights and figures set afterwards are
        // the ones scored.
        OpenOverview();
        (overview.pointersPerAttempt, overview.pointersPerGreatEvilKill) = (1000, 3000);
        (overview.pointsPerEnemySlain, overview.pointsPerGold, overview.pointsPerSoulGem) = (10, 5, 20);
        (overview.pointsPerLevel, overview.pointsLossPerDeath, overview.ascensionScoreMultiplier) = (0, -100, 0.1f);
        PartyInfoHolder.instance.completedBonusObjectives = [.. keys];
        GlobalRunData.instance.runData = new RunData
        {
            attemptedGreatEvil = attempted,
            defeatedGreatEvil = defeated,
            totalEnemiesSlain = slain,
            totalGold = gold,
            totalSoulGems = shards,
            totalDeath = deaths,
        };
        AscencionManager.instance.currentAscencionLevel = (eAscencionLevel)ascension;

        Assert.Equal(score, overview.CalculateTotalScore());
    }

    [Theory]
    [InlineData(2, 2, true, 3)]
    [InlineData(2, 5, true, 5)]
    [InlineData(2, 2, false, 2)]
    public void The_run_is_settled_as_the_scene_opens_and_a_closed_window_changes_nothing(
        int played, int unlocked, bool defeated, int unlockedAfterwards)
    {
        AscencionManager.instance.maxAscencionLevel = (eAscencionLevel)unlocked;
        SaveManager.instance.SaveAscencionLevel();
        SampleRun.Save(game, members: 3);
        // Set after the sample run is saved and just before the run ends, so this is the level the
        // win is credited to.
        AscencionManager.instance.currentAscencionLevel = (eAscencionLevel)played;
        game.EndRun(keys: 3, defeatedGreatEvil: defeated);
        game.Step(2);
        // Confirms that the game is cut off while the tally is still running, so the settled
        // result cannot depend on its finishing.
        Assert.False(overview.isTallied);

        game.Restart(orderly: false);
        Assert.False(SaveManager.instance.HasSavedGameplayData());
        Assert.Equal(unlockedAfterwards, (int)AscencionManager.instance.maxAscencionLevel);
        Assert.NotNull(game.Find("NewRun"));
    }

    [Fact]
    public void A_game_killed_at_any_write_of_a_run_s_end_scores_the_run_once_and_unlocks_its_level_once()
    {
        var faults = EndOfRunTrial.Play(seed: 1, out var moments);

        // Guards against a trial that found hardly any writes to interrupt and so had no faults to
        // report.
        Assert.True(moments >= 4, $"only {moments} moments were tried");
        Assert.Empty(faults);
    }

    [Fact]
    public void The_tally_ends_on_the_posted_score_with_the_ascension_line_last_and_the_pad_leaves()
    {
        // Playing at the highest unlocked level, 3, is what lets the win open level 4, checked at
        // the end.
        AscencionManager.instance.maxAscencionLevel = eAscencionLevel.eAscencion03;
        SaveManager.instance.SaveAscencionLevel();
        game.FormParty();
        AscencionManager.instance.currentAscencionLevel = eAscencionLevel.eAscencion03;
        game.EndRun(keys: 4, defeatedGreatEvil: true);
        game.WaitUntil(() => overview.isTallied, seconds: 60);
        game.StepSeconds(1);

        // The counter shown has to land on the computed total, and the same number has to be in
        // the stored file.
        Assert.Equal(overview.totalPoints, overview.displayTotalPoints);
        Assert.Contains($"{overview.totalPoints}", game.world.storage.Read(LocalGameServices.FileName));
        Assert.NotNull(game.FindText(LocManager.Format("VQK_COMPLETED_RUN_TOTAL_SCORE", overview.totalPoints)));
        var lines = game.FindAll<OverviewText>().ToList();
        Assert.Equal(LocManager.GetLocText("VQK_ASCENCION03"), lines[^1].labelDisplay.text);
        Assert.Contains(lines, line => line.labelDisplay.text == LocManager.GetLocText("VQK_COMPLETED_RUN_UNLOCK_ASCENCION"));
        // The posted message must wait for the callback, so its absence is checked before the
        // callback is invoked by hand.
        Assert.Null(game.FindText("VQK_COMPLETED_RUN_SCORE_POSTED"));
        overview.ScorePosted_Callback();
        Assert.NotNull(game.FindText("VQK_COMPLETED_RUN_SCORE_POSTED"));

        game.PadPress(overview.returnButton.button);
        game.WaitForScene(eScenes.eMainMenu);
        Assert.Equal(eAscencionLevel.eAscencion04, AscencionManager.instance.maxAscencionLevel);
    }

    [Fact]
    public void Without_an_attempt_no_defeat_or_unlock_line_is_written_and_a_click_skips_ahead()
    {
        game.FormParty();
        game.EndRun(keys: 0, defeatedGreatEvil: false);
        var started = Clock.time;
        // One click per step until the tally ends; the time taken is then compared with four text
        // delays.
        while (!overview.isTallied)
        {
            game.Press(Control.MouseLeft);
            game.Step();
        }

        Assert.True(Clock.time - started < overview.textDelay * 4, "clicking should hurry the tally");
        var labels = game.FindAll<OverviewText>().Select(line => line.labelDisplay.text).ToList();
        Assert.DoesNotContain(LocManager.GetLocText("VQK_COMPLETED_RUN_DEFEATED_EVIL"), labels);
        // The attempt line is still written, with the locked text appended to its label.
        Assert.Contains(LocManager.GetLocText("VQK_COMPLETED_RUN_EVIL_ATTEMPT") + LocManager.GetLocText("VQK_COMPLETED_RUN_LOCKED"), labels);
        Assert.Equal(overview.totalPoints, overview.displayTotalPoints);
        Assert.Contains($"{overview.totalPoints}", game.world.storage.Read(LocalGameServices.FileName));
    }

    [Fact]
    public void An_unlock_pop_up_leaves_the_score_in_sight()
    {
        OpenOverview();
        game.Step();
        AchievementManager.instance!.achievementDisplay.ShowAchievement(AchievementManager.instance.defeatGreatEvil);
        game.StepSeconds(1);

        var popUp = game.Find("Achievement pop-up")!.screenRect;
        var score = game.FindAll<Image>().Single(image => image.sprite?.name == "ending/plaque").screenRect;
        // Rectangles that merely touch pass, because the overlap must have both width and height
        // to count.
        Assert.False(popUp.Intersect(score) is { width: > 0, height: > 0 }, $"the pop-up at {popUp} covers the score at {score}");
    }

    /// <summary>
    /// Ends a run with no keys and no victory, so neither adds anything that a caller did not set.
    /// </summary>
    void OpenOverview()
    {
        game.FormParty();
        game.EndRun(keys: 0, defeatedGreatEvil: false);
    }
}
