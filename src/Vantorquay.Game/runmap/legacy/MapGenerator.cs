/*
 * Lays the older map in two passes: Generate first places each row's tiles, then links
 * neighbouring rows by distance. Slots gives the places of a row, TypeOf chooses what each tile
 * holds, and MapTile.Create makes it. The shared random source decides places, numbers and
 * intervals, so adding or moving a draw changes the map that a given seed yields.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>Lays the older map out on the ground: rows of tiles, each tile linked from the nearest one of the row before.</summary>
public sealed class MapGenerator : Component, IChecked
{
    public record struct MapRowDefinition(int depth, int rooms);

    public int campfireInterval;
    /// <summary>
    /// The lowest and highest interval, both included. Draw picks from them.
    /// </summary>
    public int[] recruitInterval = [1, 1];
    public int nextRecruitInterval;
    public int[] eventInterval = [1, 1];
    public int nextEventInterval;
    public int totalDepth;
    public float tileSize = 1;
    public float ySpacing, xSpacing;
    public List<MapRowDefinition> mapRowDefinitions = [];
    public List<List<MapTile>> GeneratedMap = [];

    public void Check(ContentReport report)
    {
        report.Require(campfireInterval > 0 && recruitInterval.Min() > 0 && eventInterval.Min() > 0, "every interval must be above 0");
        report.Require(mapRowDefinitions.Count > 0 && mapRowDefinitions.All(row => row.rooms > 0), "every row needs a room");
    }

    /// <summary>The definition of a row: the last one whose depth the row has reached.</summary>
    public MapRowDefinition RowDefinition(int row)
    {
        // The definitions must be sorted by rising depth, since the search stops at the first one
        // too deep. With depths 0 and 5, row 4 uses the first and row 5 the second. A row before
        // the first depth uses the first as well.
        var found = mapRowDefinitions[0];
        foreach (var definition in mapRowDefinitions)
        {
            if (definition.depth > row)
                break;
            found = definition;
        }
        return found;
    }

    /// <summary>
    /// Tries the rooms in order: a campfire takes its whole row, then an event, then a recruit, and
    /// the rest are fights. The count is the tile's number over the whole map, not the distance
    /// from the last such room. Where both intervals divide it, the event wins and the recruit
    /// interval is kept.
    /// </summary>
    public MapTile.eRoomType TypeOf(int row, int count)
    {
        if (row > 0 && row % campfireInterval == 0)
            return MapTile.eRoomType.campfire;
        if (count % nextEventInterval == 0)
        {
            nextEventInterval = Draw(eventInterval);
            return MapTile.eRoomType.partyEvent;
        }
        if (count % nextRecruitInterval == 0)
        {
            nextRecruitInterval = Draw(recruitInterval);
            return MapTile.eRoomType.recruit;
        }
        return MapTile.eRoomType.encounter;
    }

    public void Generate()
    {
        (nextEventInterval, nextRecruitInterval) = (Draw(eventInterval), Draw(recruitInterval));
        var count = 0;
        for (var row = 0; row < totalDepth; row++)
        {
            var slots = Slots(row);
            var tiles = new List<MapTile>();
            // The upper bound is left out, so six slots give 4 or 5 rooms and the gaps vary from
            // row to row.
            var rooms = Rng.rules.Range((int)(1 + 0.5f * slots.Count), slots.Count);
            for (var k = 0; k < rooms; k++)
            {
                var slot = Rng.rules.Range(0, slots.Count);
                tiles.Add(MapTile.Create(sceneObject, slots[slot], TypeOf(row, count + k), tileSize));
                // A used slot is taken out, so no two tiles of a row share a place.
                slots.RemoveAt(slot);
            }
            count += rooms;
            GeneratedMap.Add(tiles);
        }
        // Linking waits until the tiles stand, because it goes by their positions.
        for (var row = 1; row < GeneratedMap.Count; row++)
            Link(GeneratedMap[row - 1], GeneratedMap[row]);
    }

    // The run's own map, when there is one, keeps this one from being laid.
    protected override void OnStart()
    {
        if (MapHolder.instance is not { map.Count: > 0 })
            Generate();
    }

    List<Vector3> Slots(int row)
    {
        var rooms = RowDefinition(row).rooms;
        var origin = new Vector3(-tileSize * rooms, 0, row * (tileSize + ySpacing));
        // The step is a tile plus the spacing, and each slot strays by at most half the spacing.
        // With a tile of 1 and a spacing of 0.5, centres 1.5 apart stray by 0.25 each and stay at
        // least 1 apart, so tiles do not overlap.
        return [.. Enumerable.Range(0, rooms).Select(j => origin + Vector3.UnitX * (j * (tileSize + xSpacing) + Rng.rules.Range(-xSpacing / 2, xSpacing / 2)))];
    }

    static void Link(List<MapTile> before, List<MapTile> after)
    {
        // The first loop gives each tile ahead a way in. The second gives a way out to those tiles
        // behind that nothing chose, so no tile before the last row is a dead end.
        foreach (var tile in after)
            Nearest(before, tile).Connect(tile);
        foreach (var tile in before.Where(tile => tile.connections.Count == 0))
            tile.Connect(Nearest(after, tile));
    }

    static MapTile Nearest(List<MapTile> row, MapTile to) =>
        row.MinBy(tile => Vector3.Distance(tile.sceneObject.position, to.sceneObject.position))!;

    /// <summary>
    /// The 1 makes the upper end count: 3 and 5 can give 3, 4 or 5.
    /// </summary>
    static int Draw(int[] range) => Rng.rules.Range(range[0], range[1] + 1);
}
