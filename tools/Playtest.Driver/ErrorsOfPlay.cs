namespace Vantorquay.Playtest;

/// <summary>
/// The lines that the game writes to the error log in the course of play, though nothing is wrong: the steps of a
/// leaderboard load, and a map whose late cluster has no crossroads for the shop.
/// </summary>
public static class ErrorsOfPlay
{
    public static bool Contains(string message) =>
        MobilePlatformManager.IsLoadProgress(message) || message == MapGeneratorUI.NoShopCrossroads;
}
