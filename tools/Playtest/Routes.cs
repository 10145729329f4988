namespace Vantorquay.Playtest;

/// <summary>How a player gets from the main menu of a fresh game to a scene.</summary>
public interface IRoute
{
    eScenes scene { get; }

    void Follow(GameDriver game);
}

/// <summary>The way to the main menu, where every game begins.</summary>
public sealed class MainMenuRoute : IRoute
{
    public eScenes scene => eScenes.eMainMenu;

    public void Follow(GameDriver game) => game.WaitForScene(scene);
}

/// <summary>A new run opens on the map.</summary>
public sealed class MapRoute : IRoute
{
    public eScenes scene => eScenes.eMap;

    public void Follow(GameDriver game)
    {
        game.Click("NewRun");
        game.WaitForScene(scene);
    }
}

/// <summary>A fight, as far as the first hero's turn.</summary>
public sealed class FightRoute : IRoute
{
    public eScenes scene => eScenes.eGameplay;

    public void Follow(GameDriver game)
    {
        new FightSetUp { level = 1 }.Enter(game);
        game.WaitUntil(() => PlayerAbilityUI.instance.acceptsInput, seconds: 120);
    }
}

/// <summary>The show that opens a run, as far as its first line.</summary>
public sealed class StoryRoute : IRoute
{
    public eScenes scene => eScenes.ePuppetShow;

    public void Follow(GameDriver game)
    {
        game.FormParty();
        game.Click(MapWalk.offeredTiles[0].button);
        game.WaitUntil(() => PuppetShowManager.instance?.waitForInput == true);
    }
}

/// <summary>The designers' balancing sheet, which no menu of the game leads to.</summary>
public sealed class BalancingSheetRoute : IRoute
{
    public eScenes scene => eScenes.eBalancingSheet;

    public void Follow(GameDriver game)
    {
        game.WaitForScene(eScenes.eMainMenu);
        game.world.scenes.Load(Startup.NameOf(scene));
        game.WaitForScene(scene);
    }
}
