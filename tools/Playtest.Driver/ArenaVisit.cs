namespace Vantorquay.Playtest;

/// <summary>Goes from one arena to the next without playing the fights out.</summary>
public static class ArenaVisit
{
    public static void OpenArena(this GameDriver game, ePuppetShowEnvironments theme, int index) =>
        game.OpenFight(new FightSetUp { arena = (theme, index), level = 1 });

    /// <summary>Drops whatever run there is, and enters this fight from the main menu.</summary>
    public static void OpenFight(this GameDriver game, FightSetUp setUp)
    {
        SaveManager.instance.ClearGameplayData();
        game.Restart(orderly: false);
        setUp.Enter(game);
    }

    /// <summary>Runs on until a hero's turn waits for the player, and answers that hero.</summary>
    public static Character WaitForHero(this GameDriver game)
    {
        game.WaitUntil(() => TurnManager.instance.GetActiveEntity()?.turnHandler is PlayerTurnHandler { isChoosing: true }, 180);
        return (Character)TurnManager.instance.GetActiveEntity();
    }
}
