namespace Vantorquay.Playtest;

/// <summary>The older map on the ground, as it is laid out and after a step along it.</summary>
public sealed class LegacyMapShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.OpenLegacyMap();
        var controller = MapController.instance;
        var first = game.Find<MapGenerator>()!.GeneratedMap[0];
        controller.validSelections = first;
        first.ForEach(tile => tile.ActivateTile(true));
        controller.InitController();
        game.StepSeconds(0.5f);
        save("legacy-map");
        controller.SelectTile(first.Find(tile => tile.tileType != MapTile.eRoomType.encounter) ?? first[0]);
        game.StepSeconds(0.5f);
        save("legacy-map-step");
    }
}
