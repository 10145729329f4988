namespace Vantorquay.Game.RunMap;

/// <summary>Owns the run's map and walks the party across it. It outlives scenes, and in a fight it is an overlay.</summary>
public sealed partial class MapHolder : Component, ISingleton
{
    // Over a fight's HUD, under the party's panels and pop-ups.
    private const int CanvasOrder = 5;
    private const int LastCycle = 2;

    public int puppetShowInterval;
    public bool debugCompletedRun;
    public bool debugSkipThroughEncounter;

    public readonly List<MapTileUI> bossesOnMap = [];
    public List<List<MapTileUI>> map = [];
    public List<MapTileUI> validSelections = [];
    public MapTileUI? currentTile;
    public int currentMapCycle;
    public int currentDepth;
    public int totalDepth;
    public int currentPuppetShowCount;

    public SelectRecruitTileObjective recruitTileObjective;
    public MapBonusObjectivesObjective mapBonusObjective;

    private MapGeneratorUI mapGenerator;
    private ControllerUIFocus mapControllerFocus;
    private MapView view;

    public static GameplaySaveData? savedRun =>
        SaveManager.instance?.HasSavedGameplayData() == true ? GameplaySaveManager.instance.GetSavedData() : null;

    public bool isShown => view.widget.active;

    /// <summary>The run's very first tile has been picked, and nothing since.</summary>
    public bool isAtFirstPick => currentMapCycle == 0 && currentDepth == 1;

    /// <summary>Makes the run's holder. Its map is built when it starts, from the saved run if there is one.</summary>
    public static MapHolder Create()
    {
        var canvas = new Canvas("Run map", CanvasOrder);
        canvas.KeepAcrossScenes();
        var holder = canvas.Add(new MapHolder { currentDepth = savedRun?.currentDepth ?? 0 });
        holder.view = MapView.Build(canvas);
        holder.mapGenerator = canvas.Add(new MapGeneratorUI { mapView = holder.view });
        holder.mapControllerFocus = holder.view.widget.Add(new ControllerUIFocus_Map { mapHolder = holder, onlyManual = true });
        return holder;
    }

    protected override void OnCreate()
    {
        recruitTileObjective = BaseTutorialObjective.Create<SelectRecruitTileObjective>(sceneObject, "selectRecruitTile");
        mapBonusObjective = BaseTutorialObjective.Create<MapBonusObjectivesObjective>(sceneObject, "mapBonusObjectives");
    }

    public void SetMap(List<List<MapTileUI>> mapTiles, int maxDepth, int startDepth, int startCycle, MapTileUI? current)
    {
        (map, totalDepth, currentDepth, currentMapCycle, currentTile) = (mapTiles, maxDepth, startDepth, startCycle, current);
        // A run's first fight opens with a show.
        currentPuppetShowCount = puppetShowInterval - 1;
        DisableTiles(true);
        current?.DisplayAsCurrentTile(true);
        validSelections = current?.forwardTiles ?? GetRow(currentDepth) ?? [];

        var isOverlay = Startup.currentScene != eScenes.eMap;
        if (isOverlay)
        {
            HideMap();
        }
        else
        {
            OfferNextTiles();
            recruitTileObjective.TriggerTutorialObjective();
        }
        GlobalGameplayUI.instance?.EnableMapButton(isOverlay);
    }

    /// <summary>Returns to the map after a room, and saves.</summary>
    public void ContinueThroughMap()
    {
        view.widget.SetActive(true);
        SetUpNextMapCycle();
        OfferNextTiles();
        GlobalGameplayUI.instance?.EnableMapButton(false);
        SaveManager.instance?.SaveGameplayData_FromMap();
        PartyInfoHolder.instance?.LeaveMapCleanup();
        MasterControllerUI.ForceControllerRefresh();
    }

    public void SelectTileStart(MapTileUI tile) => StartRoutine(MoveTo(tile));

    /// <summary>Shows or hides the map, and tells whether it is now shown.</summary>
    public bool ToggleMap()
    {
        view.widget.SetActive(!isShown);
        UpdateMapScrollAmount();
        return isShown;
    }

    public void HideMap() => view.widget.SetActive(false);

    public void AddBossOnMap(MapTileUI tile) => bossesOnMap.Add(tile);

    public void DisableTiles(bool disable) => map.ForEach(column => column.ForEach(tile => tile.ActivateTile(!disable)));

    public void HighlightConnects() => validSelections.ForEach(tile => tile.ActivateTile(true));

    /// <summary>Keeps the step just taken in view, with the road ahead to its right.</summary>
    public void UpdateMapScrollAmount() => view.ScrollTo(currentTile?.backwardConnections.FirstOrDefault() ?? currentTile, currentMapCycle);

    public List<MapTileUI>? GetRow(int depth) => map.ElementAtOrDefault(depth);

    public int GetCurrentMapDepth() => currentDepth + currentMapCycle * totalDepth;

    public bool HasFinishedFullMapCycle() =>
        MasterDebugHandler.IsDebugValid(debugCompletedRun) || (currentMapCycle >= LastCycle && currentDepth == totalDepth);

    public bool IsFirstTile() => currentDepth == 2;

    public bool IsFirstTileFirstCycle() => IsFirstTile() && currentMapCycle == 0;

    public List<MapTileUI.eRoomType> UpcomingRoomTypes() => currentTile?.forwardTiles.ConvertAll(tile => tile.tileType) ?? [];

    public void PickAnyMapTile() => DisableTiles(false);

    public void ToggleDebugSkipThrough() => debugSkipThroughEncounter = !debugSkipThroughEncounter;

    /// <summary>Fills in the map's share of a run snapshot.</summary>
    public void WriteTo(GameplaySaveData data)
    {
        data.mapTileDatas = map.ConvertAll(column => new MapTileRow { row = column.ConvertAll(tile => tile.GetSaveData()) });
        data.currentMapCycle = currentMapCycle;
        data.currentDepth = currentDepth;
        data.currentPuppetShowCount = currentPuppetShowCount;
        data.currentTileID = currentTile?.tileID ?? -1;
    }

    private void OfferNextTiles()
    {
        HighlightConnects();
        UpdateMapScrollAmount();
        view.PlayTip();
        mapControllerFocus.FocusControllerUI();
    }

    private IEnumerator MoveTo(MapTileUI tile)
    {
        DisableTiles(true);
        if (currentTile is { } left)
        {
            MapPartyMover.instance.PlayMapPartyMover(left.GetLineFromForwards(tile));
            yield return MapPartyMover.instance.WaitForFinish();
            left.ClearMapTile();
            left.DisplayAsCurrentTile(false);
        }

        // The walk goes on from the picked tile's own column, so a tile picked out of turn from the debug panel still
        // brings the party to the boss and the map turns over.
        (currentTile, validSelections) = (tile, tile.forwardTiles);
        currentDepth = tile.depth + 1;
        mapControllerFocus.CleanUpControllerFocus();
        if (tile.tileType == MapTileUI.eRoomType.boss)
            tile.ClearMapTile();
        tile.TileSelected();

        // Quitting inside the room then resumes on the map as it was before this pick.
        if (!isAtFirstPick)
            SaveManager.instance?.SaveGameplayData_FromEncounter(clear: true);
    }
}
