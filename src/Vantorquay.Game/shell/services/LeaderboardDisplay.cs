/*
 * Shows one leaderboard entry as a row of labels. Build lays the row out empty, and
 * DisplayLeaderboardItem then fills it. ViewLeaderBoards hides and reuses rows, so a fill has to
 * set every label again.
 */
namespace Vantorquay.Game.Shell;

/// <summary>One row of the leaderboard: place and player, score, level and rank.</summary>
public sealed class LeaderboardDisplay : Component
{
    public const float Height = 30;
    private const float Edge = 12, ScoreWidth = 120, RankWidth = 60;

    private Label userNameText;
    private Label scoreText;
    private Label ascensionText;
    private Label globalRankText;

    public static LeaderboardDisplay Build(Widget holder)
    {
        var row = Theme.Box(holder, Theme.look.well).Named("Leaderboard row").Across(Anchor.Top, 0, Height);
        // The score's offset comes to -12 - 60 - 12 = -84, which leaves the rank column and a gap
        // of one edge to its right.
        return row.Add(new LeaderboardDisplay
        {
            userNameText = Theme.Label(row).At(Anchor.Left, Edge, 0, 300, Height),
            ascensionText = Theme.Label(row, size: Theme.SmallText, color: Theme.look.gold).At(Anchor.Right, -190),
            scoreText = Theme.Heading(row, size: Theme.BodyText, color: Theme.look.gold, align: Align.End).At(Anchor.Right, -Edge - RankWidth - Edge, 0, ScoreWidth, Height),
            globalRankText = Theme.Label(row, color: Theme.look.muted, align: Align.End).At(Anchor.Right, -Edge, 0, RankWidth, Height),
        });
    }

    /// <summary>
    /// The position is the row's place in the list on screen, counted from 1; the rank shown beside
    /// it is the entry's own globalRank.
    /// </summary>
    public void DisplayLeaderboardItem(int position, LeaderBoardData entry)
    {
        userNameText.text = LocManager.Format("VQK_LEADERBOARD_ROW_NAME", position, entry.userName);
        scoreText.text = $"{entry.score}";
        globalRankText.text = LocManager.Format("VQK_LEADERBOARD_ROW_RANK", entry.globalRank);
        var ascension = AscencionManager.instance;
        // Hidden for eNone, which would otherwise leave the level of a reused row's last entry in
        // view.
        ascensionText.SetActive(ascension is not null && entry.ascencionLevel != eAscencionLevel.eNone);
        if (ascension is not null)
            ascensionText.text = ascension.GetCurrentAscencionLevelText(entry.ascencionLevel);
    }
}
