using System.Text.Json;

namespace Vantorquay.Game.Shell;

/// <summary>
/// Game services kept on this computer: the leaderboard is a table of finished runs in a file of its own, and the player
/// is whoever is logged in to the machine. There are no achievements or screens beyond the game's own.
/// </summary>
public sealed class LocalGameServices(Storage storage, Action<Action> answerLater) : IGameServices
{
    public const string FileName = "Leaderboard.json";

    /// <summary>Runs below this many better ones are dropped, which keeps the file small.</summary>
    public const int KeptScores = 100;

    private List<LocalScore>? table;

    // A table that is there but cannot be read is worth as much as ever once the fault is mended: nothing is written over it.
    private bool isFileUnreadable;

    public bool hasOwnScreens => false;

    /// <summary>The player's name on this computer, which is also their identifier in the table.</summary>
    public static string userName => Environment.UserName;

    public void Authenticate(Action<bool> answer) => answerLater(() => answer(true));

    public void LoadScores(string leaderboardId, int rows, Action<List<PlatformScore>> answer)
    {
        var scores = Ranked(Table()).Take(rows).Select((row, index) => new PlatformScore(row.score, index + 1, row.userId)).ToList();
        answerLater(() => answer(scores));
    }

    public void LoadUsers(List<string> userIds, Action<List<string?>> answer) => answerLater(() => answer([.. userIds]));

    /// <summary>The game keeps its achievements in its own save; this computer has no list of them to report to.</summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> answer) => answerLater(() => answer(false));

    /// <summary>Answers yes only once the table with the new score is safely on disk.</summary>
    public void ReportScore(long score, string leaderboardId, string? runKey, Action<bool> answer)
    {
        if (runKey is not null && HasScored(runKey))
        {
            answerLater(() => answer(true));
            return;
        }
        var updated = Ranked([.. Table(), new LocalScore { userId = userName, score = score, run = runKey ?? "" }]).Take(KeptScores).ToList();
        var written = !isFileUnreadable && storage.Write(FileName, SaveCodec.Write(new LocalScoreTable { scores = updated }));
        if (written)
            table = updated;
        answerLater(() => answer(written));
    }

    public bool HasScored(string runKey) => Table().Exists(row => row.run == runKey);

    public void ShowAchievementsUI() { }

    public void ShowLeaderboardUI() { }

    // The earlier of two equal runs keeps the higher place.
    private static IEnumerable<LocalScore> Ranked(IEnumerable<LocalScore> scores) => scores.OrderByDescending(row => row.score);

    private List<LocalScore> Table() => table ??= ReadTable();

    private List<LocalScore> ReadTable()
    {
        if (!storage.TryRead(FileName, out var text))
        {
            isFileUnreadable = true;
            Log.Warning($"The leaderboard in {storage.PathOf(FileName)} could not be read; it is left as it is, and no score is added to it until the game starts again");
            return [];
        }
        if (text is null)
            return [];
        try
        {
            return SaveCodec.Read<LocalScoreTable>(text).scores;
        }
        catch (JsonException error)
        {
            Log.Warning($"The leaderboard cannot be read, and starts again empty: {error.Message}");
            storage.MoveAside(FileName);
            return [];
        }
    }
}

/// <summary>The leaderboard's file: every finished run worth keeping, best first.</summary>
public sealed class LocalScoreTable
{
    public List<LocalScore> scores = [];
}

public sealed class LocalScore
{
    public string userId = "";
    public long score;

    /// <summary>The saved run that the score ended, so that a run whose clearing a closed game cut short is never scored twice.</summary>
    public string run = "";
}
