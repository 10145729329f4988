namespace Vantorquay.Game.Shell;

/// <summary>
/// The platform's game services as the game uses them: sign-in, achievements and one leaderboard. Every answer comes back
/// later, on the main thread, through the callback that asked for it.
/// </summary>
public interface IGameServices
{
    /// <summary>False where the platform has no achievement and leaderboard screens of its own, whose buttons then hide.</summary>
    bool hasOwnScreens { get; }

    void Authenticate(Action<bool> answer);

    /// <summary>The best scores of a leaderboard, from the top, of all time.</summary>
    void LoadScores(string leaderboardId, int rows, Action<List<PlatformScore>> answer);

    /// <summary>The names of the users, in the order asked; an unknown user's name is missing from the end or null.</summary>
    void LoadUsers(List<string> userIds, Action<List<string?>> answer);

    void ReportProgress(string achievementId, double percent, Action<bool> answer);

    void ReportScore(long score, string leaderboardId, Action<bool> answer);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();
}

/// <summary>One row of a leaderboard as the platform returns it.</summary>
public sealed record PlatformScore(long value, int rank, string userId);
