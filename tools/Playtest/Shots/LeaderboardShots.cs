namespace Vantorquay.Playtest;

/// <summary>The leaderboard of this computer, before any run is finished and after a few.</summary>
public sealed class LeaderboardShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.Click("OpenLeaderboard");
        game.StepSeconds(0.5f);
        save("leaderboard-empty");
        game.Click("LeaderboardBack");

        foreach (var score in new[] { 1840, 655, 3120, 970, 2210, 415, 1260 })
            MobilePlatformManager.instance!.PostScoreToLeaderboard_Android(score, 0);
        game.Step(2);
        game.Click("OpenLeaderboard");
        game.StepSeconds(0.5f);
        save("leaderboard");
    }
}
