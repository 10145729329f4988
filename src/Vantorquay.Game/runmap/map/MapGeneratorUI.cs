/*
 * Lays out the run's columns of tiles, links neighbouring columns with trails and passes the
 * result to the map holder. OnStart draws the bosses, then either rolls a new map or rebuilds the
 * saved one; both paths fill generatedMap column by column through AddTile and hand it over with
 * MapHolder.SetMap. The great evil's tile is kept outside generatedMap, so separate steps link and
 * dress it. A save names links by tile id, while a tile's depth comes from the order in which
 * columns are added.
 */
using static Vantorquay.Game.RunMap.MapTileUI;

namespace Vantorquay.Game.RunMap;

/// <summary>Builds the run's map once, freshly or from the save, and hands it to the <see cref="MapHolder"/>.</summary>
public sealed partial class MapGeneratorUI : Component, IChecked
{
    public const int Bosses = 3;

    private const int SlotsInColumn = 5, ColumnsPerPass = 14;

    /// <summary>The id of the great evil's tile, the one path that leads off the map.</summary>
    public const int GreatEvilTileID = -2;

    public int totalDepth;
    public List<int> roomSizes = [];
    public float fateEventPercentMin, fateEventPercentMax;
    public int totalMysteryTilesPerCluster;
    public int campfireInterval;
    public float jitterVal;
    public Sprite encounterSprite, eventSprite, campfireSprite, shopSprite, mysterySprite, recruitSprite, rewardSprite, miniBossSprite;

    public MapView mapView;

    private readonly List<List<MapTileUI>> generatedMap = [];
    private List<BossEncounterDef> chosenBosses;
    private int chosenBossIndex;
    private MapTileUI greatEvilMapTile;

    private static ListOfEncountersDef listOfEncounters => Content.One<ListOfEncountersDef>();

    public BossEncounterDef NextBoss() => chosenBosses[chosenBossIndex++ % chosenBosses.Count];

    /// <summary>
    /// A recruit tile's picture depends on whether the party is full at the moment of the call, so
    /// it must be asked for again once the party may have changed. Rooms without a sprite here,
    /// bosses among them, give null.
    /// </summary>
    public Sprite? SpriteOf(eRoomType room) => room switch
    {
        eRoomType.encounter => encounterSprite,
        eRoomType.partyEvent => eventSprite,
        eRoomType.campfire => campfireSprite,
        eRoomType.shop => shopSprite,
        eRoomType.mystery => mysterySprite,
        eRoomType.recruit => PartyInfoHolder.instance.IsPartyFull() ? rewardSprite : recruitSprite,
        _ => null,
    };

    public MapTileUI? GetTileById(int id) => generatedMap.SelectMany(column => column).FirstOrDefault(tile => tile.tileID == id);

    public void Check(ContentReport report)
    {
        report.Require(totalDepth == ColumnsPerPass, $"the main menu counts {ColumnsPerPass} columns a pass");
        report.Require(roomSizes.Count > 0 && roomSizes.TrueForAll(size => size is >= 3 and <= SlotsInColumn), "roomSizes lie from 3 to 5");
        report.Require(campfireInterval > 3 && campfireInterval + 2 < totalDepth, "campfireInterval leaves a cluster of rooms empty");
    }

    protected override void OnStart()
    {
        mapView.SetMapHolderSize(totalDepth);
        greatEvilMapTile = MapTileUI.Build(mapView.mapHolder, mapView.greatEvilPlace, totalDepth, GreatEvilTileID);
        PickMapBosses();
        if (MapHolder.savedRun is { } saved)
            LoadData(saved);
        else
            GenerateMapTiles();
        // Runs after the links exist, because it tints the trails that lead in from the bosses.
        greatEvilMapTile.SetToGreatEvilTile(listOfEncounters.greatEvilEncounter);
        mapView.Decorate([.. generatedMap.SelectMany(column => column)]);
    }

    private void GenerateMapTiles()
    {
        var globalTileIDs = 0;
        for (var depth = 0; depth < totalDepth; depth++)
        {
            var room = RoomOfColumn(depth);
            var slots = GenerateMapTilePositions(depth, room == eRoomType.boss ? Bosses : SlotsInColumn);
            var count = room switch
            {
                eRoomType.recruit => 1,
                eRoomType.campfire => 2,
                eRoomType.boss => Bosses,
                _ => Rng.rules.Pick(roomSizes),
            };
            generatedMap.Add([]);
            for (var i = 0; i < count; i++)
            {
                // A picked place is removed so that two tiles cannot take the same one. A lone
                // tile takes index 2 of 5, the middle slot.
                var slot = count == 1 ? slots[SlotsInColumn / 2] : Rng.rules.Pick(slots);
                slots.Remove(slot);
                AddTile(slot, globalTileIDs++, room);
            }
        }

        ConnectGeneratedTiles();
        PlaceSpecialRooms();
        MapHolder.instance.SetMap(generatedMap, totalDepth, startDepth: 0, startCycle: 0, current: null);
    }

    private void LoadData(GameplaySaveData saved)
    {
        // All tiles are built before any is linked, since a forward link names a tile in a later
        // column.
        List<(MapTileUI tile, MapTileData record)> rebuilt = [];
        foreach (var column in saved.mapTileDatas)
        {
            generatedMap.Add([]);
            foreach (var record in column.row)
            {
                var tile = AddTile(new Vector2(record.pos.X, record.pos.Y), record.tileID, record.roomType);
                if (record.bossType != eBossType.eInvalid)
                    tile.ShowBoss(listOfEncounters.GetBossDef(record.bossType));
                if (record.miniBossEncounter)
                    tile.SetWaveEncounter(this);
                rebuilt.Add((tile, record));
            }
        }

        foreach (var (tile, record) in rebuilt)
        {
            // The records hold both ends of a trail, so each direction is restored on its own;
            // LinkTo would enter the backward links twice. A boss's saved link to -2 finds no tile
            // and is skipped, and LinkGreatEvil draws it anew.
            record.forwardConnections.ForEach(id => tile.AddConnection(GetTileById(id), mapView.lineHolder, forwards: true));
            record.backwardConnections.ForEach(id => tile.AddConnection(GetTileById(id), mapView.lineHolder, forwards: false));
        }

        generatedMap.ForEach(SortByHeight);
        LinkGreatEvil();
        // Spending a tile recolours its trails, so it waits until they are drawn.
        foreach (var (tile, _) in rebuilt.Where(entry => entry.record.isUsed))
            tile.SetUsed();

        var map = MapHolder.instance;
        map.SetMap(generatedMap, totalDepth, saved.currentDepth, saved.currentMapCycle, GetTileById(saved.currentTileID));
        // SetMap resets this count, so the saved one is written after it.
        map.currentPuppetShowCount = saved.currentPuppetShowCount;
        if (Startup.currentScene == eScenes.eMap)
            map.ContinueThroughMap();
    }

    // Drawn once, before the map is built or rebuilt: a rebuilt boss tile takes a drawn boss, then its saved one.
    private void PickMapBosses() => (chosenBosses, chosenBossIndex) = (listOfEncounters.GetBossDefs(Bosses), 0);

    /// <summary>
    /// With 14 columns and an interval of 5, column 0 recruits, 5 and 10 are campfires, 13 holds
    /// the bosses and the rest start as encounters.
    /// </summary>
    private eRoomType RoomOfColumn(int depth) =>
        depth == 0 ? eRoomType.recruit
        : depth == totalDepth - 1 ? eRoomType.boss
        : depth > 1 && depth % campfireInterval == 0 ? eRoomType.campfire
        : eRoomType.encounter;

    private List<Vector2> GenerateMapTilePositions(int depth, int slots) =>
    [
        .. Enumerable.Range(0, slots).Select(slot =>
            new Vector2(ColumnX(depth), MapView.Height / 2 - Size - slot * MapView.Height / slots)
            + Rng.rules.InUnitCircle() * jitterVal),
    ];

    /// <summary>
    /// Columns stand three tile sides apart: 56 for column 0, 224 for column 1, 392 for column 2.
    /// </summary>
    private static float ColumnX(int depth) => Size * (3 * depth + 1);

    /// <summary>Whether a tile of a column stands on the sheet, near where tiles of that column are placed, so that it can be clicked.</summary>
    public static bool IsOnSheet(int depth, Vector2 place) =>
        MathF.Abs(place.X - ColumnX(depth)) <= 2 * Size && MathF.Abs(place.Y) <= MapView.Height / 2 + Size;

    /// <summary>
    /// The depth is that of the last column in generatedMap, so the caller must append that column
    /// first.
    /// </summary>
    private MapTileUI AddTile(Vector2 place, int tileID, eRoomType room)
    {
        var tile = MapTileUI.Build(mapView.mapHolder, place, generatedMap.Count - 1, tileID);
        tile.SetTileType(room, this);
        generatedMap[^1].Add(tile);
        return tile;
    }

    /// <summary>
    /// Gives each tile a way in from the tile nearest in height, then gives each tile still without
    /// a way out a trail to its nearest ahead. With heights 100, 0, -100 before 90, 80, 10, the
    /// trails run 100 to 90, 100 to 80 and 0 to 10, and the dead end at -100 joins 10.
    /// </summary>
    private void ConnectGeneratedTiles()
    {
        static MapTileUI LevelWith(MapTileUI tile, List<MapTileUI> column) => column.MinBy(other => MathF.Abs(other.place.Y - tile.place.Y));

        foreach (var (previous, column) in generatedMap.Zip(generatedMap.Skip(1)))
        {
            foreach (var tile in column)
                LevelWith(tile, previous).LinkTo(tile, mapView.lineHolder);
            foreach (var deadEnd in previous.Where(tile => tile.forwardConnections.Count == 0))
                deadEnd.LinkTo(LevelWith(deadEnd, column), mapView.lineHolder);
            SortByHeight(column);
        }

        LinkGreatEvil();
    }

    private void LinkGreatEvil() => generatedMap[^1].ForEach(boss => boss.LinkTo(greatEvilMapTile, mapView.lineHolder));

    private static void SortByHeight(List<MapTileUI> column) => column.Sort((a, b) => b.place.Y.CompareTo(a.place.Y));
}
