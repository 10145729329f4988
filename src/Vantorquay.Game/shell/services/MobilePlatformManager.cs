namespace Vantorquay.Game.Shell;

/// <summary>
/// The game's client of the platform's game services: signs the player in, reports achievements, posts the score of a
/// finished run and keeps the leaderboard's top rows with their players' names.
/// </summary>
public sealed class MobilePlatformManager : Component, ISingleton
{
    public const string globalLeaderboardID = "vantorquay-global";
    public const int LeaderboardRows = 14;

    public bool isInitialized;
    public List<LeaderBoardData>? leaderboardDataSet;
    public OnEventLeaderboardData? onLeaderboardLoaded;

    /// <summary>The platform behind the client; this computer's own table unless another is given before the client starts.</summary>
    public IGameServices? services;

    /// <summary>Whether the platform's own achievement and leaderboard screens exist to be opened.</summary>
    public bool hasPlatformScreens => services?.hasOwnScreens == true;

    /// <summary>Marks the achievement as wholly done on the platform; whether that worked is not needed.</summary>
    public void UnlockAchievement_Android(string id) => services?.ReportProgress(id, 100, _ => { });

    /// <summary>The platform is told only of finished achievements, not of the steps towards them.</summary>
    public void UpdateAchievementProgress_Android(string id, int steps) { }

    /// <summary>
    /// Posts a finished run's score. The platform's leaderboard has no place for the level it was played at. The score
    /// names the run still saved, if any, so that a run the game closed on before clearing it is scored once.
    /// </summary>
    public void PostScoreToLeaderboard_Android(int totalScore, int ascencionLevel) =>
        services?.ReportScore(totalScore, globalLeaderboardID, SaveManager.instance?.SavedRunKey(), posted =>
        {
            if (posted)
                Log.Info($"Score Uploaded: {totalScore}");
        });

    /// <summary>Whether a message is one of the steps of a leaderboard load, which go to the error log though nothing is wrong.</summary>
    public static bool IsLoadProgress(string message) =>
        loadProgress.Any(message.StartsWith) || message == LocalGameServices.userName;

    private static readonly string[] loadProgress =
        ["Start Leaderboard Load", "Leaderboard Load Begin, Scores: ", "Leaderboard Names Updating", "Leaderboard Load Finished. Entries: "];

    public void LoadLeaderboards_Android()
    {
        Log.Error("Start Leaderboard Load");
        services?.LoadScores(globalLeaderboardID, LeaderboardRows, OnScoresLoaded);
    }

    public void ShowAchievements_Android() => services?.ShowAchievementsUI();

    public void ShowLeaderboard_Android() => services?.ShowLeaderboardUI();

    protected override void OnCreate()
    {
        services ??= new LocalGameServices(sceneObject.world.storage, AnswerNextFrame);
        // The game closed after the run's score was posted and before the run was cleared: the run is over.
        if (SaveManager.instance is { } saves && saves.SavedRunKey() is { } run && services.HasScored(run))
        {
            Log.Info("The saved run was scored before the game closed, and is over");
            saves.ClearGameplayData();
        }
    }

    protected override void OnStart() => services?.Authenticate(signedIn =>
    {
        if (signedIn)
            isInitialized = true;
        else
            Log.Info("Failed to Authentice Login - Android");
        LoadLeaderboards_Android();
    });

    private void OnScoresLoaded(List<PlatformScore> scores)
    {
        Log.Error($"Leaderboard Load Begin, Scores: {scores.Count}");
        var entries = scores.ConvertAll(score => new LeaderBoardData { score = (int)score.value, globalRank = score.rank });
        leaderboardDataSet = entries;
        Log.Error("Leaderboard Names Updating");
        services?.LoadUsers(scores.ConvertAll(score => score.userId), names =>
        {
            foreach (var (entry, name) in entries.Zip(names))
            {
                if (name is null)
                    continue;
                entry.UpdateUserName(name);
                Log.Error(name);
            }
            onLeaderboardLoaded?.Invoke(entries);
            Log.Error($"Leaderboard Load Finished. Entries: {entries.Count}");
        });
    }

    private void AnswerNextFrame(Action answer) => StartRoutine(AfterAFrame(answer));

    private static IEnumerator AfterAFrame(Action answer)
    {
        yield return null;
        answer();
    }
}
