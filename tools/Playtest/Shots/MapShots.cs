namespace Vantorquay.Playtest;

/// <summary>
/// The run map at its start, midway, at the bosses, on a later pass, and that pass again after Continue; the run is
/// played at an ascension level, which the side panel shows.
/// </summary>
public sealed class MapShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        AscencionManager.instance.maxAscencionLevel = AscencionManager.instance.currentAscencionLevel = eAscencionLevel.eAscencion03;
        SaveManager.instance.SaveAscencionLevel();
        MapWalk.Begin(game);
        save("map-start");
        Walk(4);
        game.Click(MapWalk.offeredTiles[^1].button);
        game.StepSeconds(0.4f);
        save("map-walking");
        game.StepSeconds(1);
        Walk(8);
        game.Hover(game.Find<GreatEvilRequirementTooltip>().widget);
        game.StepSeconds(0.5f);
        save("map-bosses");
        Walk(3);
        save("map-second-pass");
        game.Restart(orderly: false);
        game.Click("Continue");
        game.WaitForScene(eScenes.eMap);
        game.StepSeconds(1);
        save("map-continued");

        void Walk(int steps)
        {
            for (var i = 0; i < steps; i++)
                MapWalk.Pick(game, MapWalk.offeredTiles[^1]);
        }
    }
}
