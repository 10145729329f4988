using static Vantorquay.Game.RunMap.MapTileUI;

namespace Vantorquay.Game.RunMap;

// Shops, fate cards and mysteries replace plain fights in two clusters of columns, one each side of the campfire.
public sealed partial class MapGeneratorUI
{
    /// <summary>Logged as an error, though the shop then stands at the end of its cluster and the map plays on.</summary>
    public const string NoShopCrossroads = "No crossroads for the shop: it stands at the end of its cluster";

    private void PlaceSpecialRooms()
    {
        var early = generatedMap[2..(campfireInterval - 1)];
        CreateShopTile(early);
        CreateFateEvents(early);
        CreateMysteryEvents(early);

        var late = generatedMap[(campfireInterval + 1)..(totalDepth - 1)];
        CreateShopTile(late);
        CreateMiniBossTile(late);
        CreateFateEvents(late);
        CreateMysteryEvents(late);
    }

    private static List<MapTileUI> PlainFights(List<List<MapTileUI>> cluster) =>
        [.. cluster.SelectMany(column => column).Where(tile => tile.isPlainEncounter)];

    /// <summary>The shop stands at the busiest crossroads.</summary>
    private void CreateShopTile(List<List<MapTileUI>> cluster)
    {
        var crossroads = PlainFights(cluster).Where(tile => tile.backwardConnections.Count >= 2)
            .MaxBy(tile => tile.forwardConnections.Count + tile.backwardConnections.Count);
        if (crossroads is null)
            Log.Error(NoShopCrossroads);
        (crossroads ?? Rng.rules.Pick(cluster[^1])).SetTileType(eRoomType.shop, this);
    }

    /// <summary>The mini-boss stands in a corridor, so that it is spent after one visit.</summary>
    private void CreateMiniBossTile(List<List<MapTileUI>> cluster)
    {
        var corridors = PlainFights(cluster).FindAll(tile => tile is { forwardConnections.Count: 1, backwardConnections.Count: 1 });
        if (Rng.rules.Pick(corridors) is { } lair)
            lair.SetWaveEncounter(this);
        else
            Log.Error("Couldnt Create a Mini Boss Tile");
    }

    private void CreateFateEvents(List<List<MapTileUI>> cluster)
    {
        var share = Rng.rules.Range(fateEventPercentMin, fateEventPercentMax);
        Convert(cluster, Maths.Round(share * PlainFights(cluster).Count), eRoomType.partyEvent);
    }

    private void CreateMysteryEvents(List<List<MapTileUI>> cluster) => Convert(cluster, totalMysteryTilesPerCluster, eRoomType.mystery);

    private void Convert(List<List<MapTileUI>> cluster, int count, eRoomType room)
    {
        for (var i = 0; i < count; i++)
            Rng.rules.Pick(PlainFights(cluster))?.SetTileType(room, this);
    }
}
