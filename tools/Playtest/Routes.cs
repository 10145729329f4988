namespace Vantorquay.Playtest;

/// <summary>How a player gets from the main menu of a fresh game to a scene.</summary>
public interface IRoute
{
    /// <summary>The name of the scene that the route ends in.</summary>
    string scene { get; }

    void Follow(GameDriver game);
}

/// <summary>The way to the main menu, where every game begins.</summary>
public sealed class MainMenuRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.eMainMenu);

    public void Follow(GameDriver game) => game.WaitForScene(eScenes.eMainMenu);
}

/// <summary>A new run opens on the map.</summary>
public sealed class MapRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.eMap);

    public void Follow(GameDriver game)
    {
        game.Click("NewRun");
        game.WaitForScene(eScenes.eMap);
    }
}

/// <summary>A fight, as far as the first hero's turn.</summary>
public sealed class FightRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.eGameplay);

    public void Follow(GameDriver game)
    {
        new FightSetUp { level = 1 }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance.acceptsInput, seconds: 120);
    }
}

/// <summary>The show that opens a run, as far as its first line.</summary>
public sealed class StoryRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.ePuppetShow);

    public void Follow(GameDriver game)
    {
        game.FormParty();
        game.Click(MapWalk.offeredTiles[0].button);
        game.WaitUntil(() => PuppetShowManager.instance?.waitForInput == true);
    }
}

/// <summary>A run that beat the great evil, as far as its score.</summary>
public sealed class CompletedRunRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.eCompletedRun);

    public void Follow(GameDriver game)
    {
        game.FormParty();
        game.EndRun(keys: 3, defeatedGreatEvil: true);
    }
}

/// <summary>The event room, which no tile leads to yet, entered from a new run's map.</summary>
public sealed class EventRoomRoute : IRoute
{
    public string scene => EventRoomScene.Name;

    public void Follow(GameDriver game)
    {
        game.FormParty();
        game.OpenEventRoom();
    }
}

/// <summary>
/// The older map on the ground, which nothing in the run opens, entered from the main menu: a run's own map would keep it
/// from being laid.
/// </summary>
public sealed class LegacyMapRoute : IRoute
{
    public string scene => LegacyMapScene.Name;

    public void Follow(GameDriver game) => game.OpenLegacyMap();
}

/// <summary>The designers' balancing sheet, opened from the hidden debug panel.</summary>
public sealed class BalancingSheetRoute : IRoute
{
    public string scene => Startup.NameOf(eScenes.eBalancingSheet);

    public void Follow(GameDriver game)
    {
        game.WaitForScene(eScenes.eMainMenu);
        if (!VQK_DebugTools.instance!.panel.active)
            game.StrikeDebugChord();
        game.Click("VQK_DEBUG_BALANCING_SHEET");
        game.WaitForScene(eScenes.eBalancingSheet);
        game.StrikeDebugChord();
    }
}
