/*
 * Begin leads from the main menu to the map, after which a caller takes a tile from offeredTiles
 * and hands it to Pick.
 */
namespace Vantorquay.Playtest;

/// <summary>Walks the run map with a ready-made party and the debug switch that keeps every room shut.</summary>
public static class MapWalk
{
    public static List<MapTileUI> offeredTiles => MapHolder.instance.validSelections.FindAll(tile => tile.button.interactable);

    public static GameDriver Begin(int seed = 1) => Begin(GameDriver.AtMainMenu(seed));

    public static GameDriver Begin(GameDriver game)
    {
        game.Click("NewRun");
        game.WaitForScene(eScenes.eMap);
        PartyInfoHolder.instance.InitParty([.. Content.All<CharacterDef>().Take(3)]);
        GlobalGameplayUI.instance.DisplayCurrentParty();
        MapHolder.instance.ToggleDebugSkipThrough();
        return game;
    }

    public static void Pick(GameDriver game, MapTileUI tile)
    {
        // Read before the click, because the wait ends once the depth has grown past it; if it
        // never does, WaitUntil throws after its default 30 game seconds.
        var depth = MapHolder.instance.GetCurrentMapDepth();
        game.Click(tile.button);
        game.WaitUntil(() => MapHolder.instance.GetCurrentMapDepth() > depth);
    }
}
