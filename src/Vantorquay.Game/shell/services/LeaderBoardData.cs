namespace Vantorquay.Game.Shell;

/// <summary>One entry of the leaderboard as the game shows it.</summary>
public sealed class LeaderBoardData
{
    public string userName = "";

    /// <summary>Scores do not carry their level yet, so a loaded entry keeps <c>eNone</c>.</summary>
    public eAscencionLevel ascencionLevel;

    public int score;
    public int globalRank;

    public void UpdateUserName(string name) => userName = name;
}
