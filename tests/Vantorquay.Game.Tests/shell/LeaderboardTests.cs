/*
 * Drives the leaderboard from a reported score to the file on disk and back to the rows of the
 * panel. Most tests run a launched game with its local score service, and damage or block the
 * table through the storage folder. Where the timing or the content of an answer matters, a test
 * puts HeldServices in the platform's place for services and releases the answers itself. Such a
 * swap has to come after the launch and before the action whose calls it should catch.
 */
namespace Vantorquay.Game.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly GameDriver game = new();

    private Storage storage => game.world.storage;

    /// <summary>
    /// Looked up at each use and not kept, so it follows whichever instance is current. It is
    /// null-forgiving, so a test must launch the game before using it.
    /// </summary>
    private static MobilePlatformManager platform => MobilePlatformManager.instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_score_is_reported_a_frame_later_and_only_once_it_is_on_disk()
    {
        game.Launch();
        var answers = new List<bool>();
        var services = platform.services!;
        services.ReportScore(640, MobilePlatformManager.globalLeaderboardID, null, answers.Add);
        // The score is already in the file by now, yet its answer waits for the next frame.
        Assert.Empty(answers);
        Assert.Contains("640", storage.Read(LocalGameServices.FileName));

        // A folder where the table belongs stops the write, as a full disk does.
        File.Delete(storage.PathOf(LocalGameServices.FileName));
        Directory.CreateDirectory(storage.PathOf(LocalGameServices.FileName));
        services.ReportScore(9000, MobilePlatformManager.globalLeaderboardID, null, answers.Add);
        game.Step();

        // Both answers arrive in the same step, in the order of the reports: 640 was written, 9000
        // was not. The panel must then list 640 alone, because a score that failed to reach the
        // disk does not count.
        Assert.Equal([true, false], answers);
        game.Click("OpenLeaderboard");
        game.Step(2);
        Assert.Equal([640], platform.leaderboardDataSet!.Select(entry => entry.score));
    }

    [Fact]
    public void The_panel_shows_the_best_fourteen_runs_of_this_computer_in_order()
    {
        game.Launch();
        // Multiplying by 37 modulo 100 gives sixteen different scores out of order: 37, 74, 11, 48
        // and so on. With no ties the order is certain, and the fourteen best run from 96 down to
        // 18, leaving out 11 and 7.
        var scores = Enumerable.Range(1, 16).Select(n => n * 37 % 100).ToList();
        scores.ForEach(score => platform.PostScoreToLeaderboard_Android(score, 0));

        // The restart makes the panel depend on what was stored and not on what was posted in
        // memory.
        game.Restart();
        game.Click("OpenLeaderboard");
        game.Step(2);

        var shown = platform.leaderboardDataSet!;
        Assert.Equal(scores.OrderDescending().Take(14), shown.Select(entry => entry.score));
        Assert.Equal(Enumerable.Range(1, 14), shown.Select(entry => entry.globalRank));
        Assert.All(shown, entry => Assert.Equal(LocalGameServices.userName, entry.userName));
        Assert.NotNull(game.FindText($"1. {LocalGameServices.userName}"));
        Assert.Equal(14, game.FindAll<LeaderboardDisplay>().Count());
        Assert.DoesNotContain(game.FindAll<Button>(), button => button.name == "PlatformLeaderboard");

        Assert.NotNull(game.FindText("#14"));

        // Fourteen rows were on show, so a count of three proves that a shorter list removes the
        // surplus rows.
        ViewLeaderBoards.instance!.DisplayLeaderboard(shown[..3]);
        Assert.Equal(3, game.FindAll<LeaderboardDisplay>().Count());
        // The slice holds ranks 5 and 6. Finding #5 shows that a row takes its number from the
        // entry's rank and not from its position in the list.
        ViewLeaderBoards.instance.DisplayLeaderboard(shown[4..6]);
        Assert.NotNull(game.FindText("#5"));
    }

    [Fact]
    public void A_damaged_table_is_kept_aside_and_the_leaderboard_starts_again()
    {
        // Valid JSON with text where a list belongs. It is written before the launch so that the
        // game meets it on its first load.
        storage.Write(LocalGameServices.FileName, """{"scores":"many"}""");
        game.Launch();
        game.Step(3);

        Assert.Empty(platform.leaderboardDataSet!);
        Assert.Equal("""{"scores":"many"}""", storage.Read(LocalGameServices.FileName + ".damaged-1"));
        // A new score must reach the file again, so setting the damaged table aside also clears
        // the way for writing.
        platform.PostScoreToLeaderboard_Android(120, 0);
        Assert.Contains("120", storage.Read(LocalGameServices.FileName));
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_left_as_it_is_and_gets_no_score_written_over_it()
    {
        storage.Write(LocalGameServices.FileName, """{"scores":[{"userId":"ada","score":700}]}""");
        // FileShare.None refuses other opens while the game starts, so the read fails although the
        // content is sound.
        using (new FileStream(storage.PathOf(LocalGameServices.FileName), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            game.Launch();
            game.Step(3);
        }
        // The lock is gone here and a write could succeed. The file must still stay unchanged:
        // after a failed read the game does not know which scores it would overwrite.
        platform.PostScoreToLeaderboard_Android(120, 0);

        Assert.Equal("""{"scores":[{"userId":"ada","score":700}]}""", storage.Read(LocalGameServices.FileName));
        Assert.Empty(Directory.GetFiles(storage.folder, "*.damaged-*"));
        game.Restart();
        game.Click("OpenLeaderboard");
        game.Step(2);
        Assert.Equal([700], platform.leaderboardDataSet!.Select(entry => entry.score));
    }

    [Fact]
    public void Names_come_to_their_entries_in_order_and_the_panel_fills_when_a_load_finishes()
    {
        game.Launch();
        var services = new HeldServices();
        // Replaced before the click, so that the panel's load is held back and the data set can be
        // seen empty first.
        platform.services = services;
        game.Click("OpenLeaderboard");
        var before = platform.leaderboardDataSet!.Count;

        // Three scores but two names, the second of them null. A null name and a missing one both
        // become empty text, and the third row reads as its rank followed by nothing.
        services.Release([new(300, 1, "ada"), new(200, 2, "bo"), new(100, 3, "cy")], ["Ada", null]);
        game.Step();

        Assert.Equal(0, before);
        Assert.Equal(["Ada", "", ""], platform.leaderboardDataSet!.Select(entry => entry.userName));
        Assert.NotNull(game.FindText("3. "));
        Assert.Equal(3, game.FindAll<LeaderboardDisplay>().Count());
    }

    [Fact]
    public void A_finished_run_goes_on_the_leaderboard_and_an_unlocked_achievement_to_the_platform()
    {
        game.Launch().FormParty();
        game.EndRun(keys: 0, defeatedGreatEvil: false);
        game.WaitUntil(() => CompleteRunOverview.instance is not null);
        game.Step(2);

        // The run's end has to write the table by itself, for nothing here posts a score. Single
        // also rules out the same run being posted twice.
        var posted = SaveCodec.Read<LocalScoreTable>(storage.Read(LocalGameServices.FileName)!).scores;
        Assert.Equal(CompleteRunOverview.instance.totalPoints, Assert.Single(posted).score);

        var services = new HeldServices();
        // Swapped in only now, since the run's score above had to go through the local service to
        // reach the file.
        platform.services = services;
        var tracker = AchievementManager.instance!.allAchievements[0];
        tracker.CompleteAchievement();
        Assert.Equal([tracker.def.androidID], services.reported);
    }

    /// <summary>A platform that answers when the test says so.</summary>
    private sealed class HeldServices : IGameServices
    {
        private Action<List<PlatformScore>>? scoresAnswer;
        private Action<List<string?>>? usersAnswer;

        public readonly List<string> reported = [];

        public bool hasOwnScreens => true;

        /// <summary>
        /// Scores go first and names second. A score load must have been asked for beforehand, and
        /// a name load by the time the scores callback returns, or the null callback throws.
        /// </summary>
        public void Release(List<PlatformScore> scores, List<string?> names)
        {
            scoresAnswer!(scores);
            usersAnswer!(names);
        }

        public void Authenticate(Action<bool> answer) => answer(true);

        public void LoadScores(string leaderboardId, int rows, Action<List<PlatformScore>> answer) => scoresAnswer = answer;

        public void LoadUsers(List<string> userIds, Action<List<string?>> answer) => usersAnswer = answer;

        public void ReportProgress(string achievementId, double percent, Action<bool> answer)
        {
            reported.Add(achievementId);
            answer(true);
        }

        public void ReportScore(long score, string leaderboardId, string? runKey, Action<bool> answer) => answer(true);

        public bool HasScored(string runKey) => false;

        public void ShowAchievementsUI() { }

        public void ShowLeaderboardUI() { }
    }
}
