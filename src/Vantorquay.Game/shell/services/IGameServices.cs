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

    /// <param name="runKey">The run that the score ends, if it is still saved; a run already scored is not scored again.</param>
    void ReportScore(long score, string leaderboardId, string? runKey, Action<bool> answer);

    /// <summary>Whether a score for this run is on the leaderboard already, as when the game closed before it could clear the run.</summary>
    bool HasScored(string runKey);

    void ShowAchievementsUI();

    void ShowLeaderboardUI();
}

/// <summary>One row of a leaderboard as the platform returns it.</summary>
public sealed record PlatformScore(long value, int rank, string userId);
