namespace Vantorquay.Playtest;

/// <summary>Leaves whatever the menu has open, then continues the saved run, or starts one.</summary>
public sealed class MainMenuScreen : IScreen
{
    private static readonly string[] ways = ["CreditsBack", "CodexBack", "AchievementsBack", "LeaderboardBack", "Continue", "NewRun"];

    public ScreenLayer layer => ScreenLayer.Scene;
    public bool isShown => Startup.currentScene == eScenes.eMainMenu;

    public bool Play(Bot bot) => bot.TryPress(ways.Select(bot.game.Find).FirstOrDefault(way => way is not null) as Selectable);
}
