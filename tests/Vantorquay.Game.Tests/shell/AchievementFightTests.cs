/*
 * Tests achievements against real fights started from a saved sample run of three members. The
 * first test wins a staged fight and follows its effects into the codex, the defeat counter and
 * the achievements, then restarts to see that they were kept. The second shows an unlock pop-up
 * beside an inspected enemy and compares their rectangles on screen.
 */
namespace Vantorquay.Game.Tests;

public sealed class AchievementFightTests
{
    [Fact]
    public void A_fight_fills_the_bestiary_counts_the_fallen_and_a_win_in_its_first_round_unlocks_an_achievement()
    {
        using var game = GameDriver.AtMainMenu();
        SampleRun.Save(game, members: 3);
        var achievements = AchievementManager.instance!;
        game.StageFight();
        // Copied while the foes are still in combat, since their names are needed again after the
        // win and the restart.
        var foes = TurnManager.instance.GetEntitiesInCombatNoDuplicates().OfType<Enemy>().ToList();
        Assert.All(foes, foe => Assert.True(achievements.enemyCodex.CheckDatabase(foe.enemyName)));

        game.WinStagedFight();
        var fallen = (IntAchievementTracker)achievements.Get(eAchievement.eTriggerEnemyDefeatGlobal);
        // Every fallen foe of the run counts, as the run statistics count it.
        Assert.Equal((GlobalRunData.instance.runData.totalEnemiesSlain, true), (fallen.currentTrackedAmount, fallen.currentTrackedAmount > 0));
        Assert.True(achievements.defeatEncounterIn1Round.isComplete);
        Assert.False(achievements.defeatBossIn2Rounds.isComplete);

        game.Restart(orderly: false);
        Assert.True(AchievementManager.instance!.defeatEncounterIn1Round.isComplete);
        // The codex holds one entry per name, so three foes of which two share a name count as
        // two.
        Assert.Equal(foes.Select(foe => foe.enemyName).Distinct().Count(), AchievementManager.instance.enemyCodex.database.Count);
    }

    [Fact]
    public void An_unlock_pop_up_keeps_clear_of_an_inspected_enemy_s_sheet_once_the_lessons_are_gone()
    {
        using var game = GameDriver.AtMainMenu();
        SampleRun.Save(game, members: 3);
        game.StageFight();
        // Iterates over a copy, since removing a lesson may change the list of active ones.
        foreach (var lesson in TutorialCanvas.instance!.activeDisplays.ToList())
            lesson.RemoveTutorialDisplay();
        TargetInspectionUI.instance!.InspectTarget(TurnManager.instance.GetEnemyEntities()[0]);
        game.Step();
        AchievementManager.instance!.achievementDisplay.ShowAchievement(AchievementManager.instance.defeatGreatEvil);
        game.StepSeconds(1);

        var popUp = game.Find("Achievement pop-up")!.screenRect;
        var sheet = TargetInspectionUI.instance.widget.screenRect;
        // Without a sheet of some height the overlap check below would pass without proving
        // anything.
        Assert.True(sheet.height > 0);
        Assert.False(popUp.Intersect(sheet) is { width: > 0, height: > 0 }, $"the pop-up at {popUp} covers the sheet at {sheet}");
    }
}
