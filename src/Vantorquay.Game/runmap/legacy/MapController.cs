namespace Vantorquay.Game.RunMap;

/// <summary>Picks the older map's tiles with the pointer, one row at a time. Only its fights lead anywhere.</summary>
public sealed class MapController : Component, ISingleton
{
    public Layers mapLayer = Layers.Ground;
    public int currentDepth;
    public MapTile? currentTile;
    public List<MapTile> validSelections = [];

    public void InitController()
    {
        currentDepth = 0;
        if (validSelections.Count > 0)
            MapCamera.instance?.SetPosition(validSelections[0].sceneObject.position);
    }

    /// <summary>Moves on to a tile of the row ahead.</summary>
    public void SelectTile(MapTile tile)
    {
        MapHolder.instance?.DisableTiles(true);
        currentTile = tile;
        validSelections = tile.connections;
        MapCamera.instance?.SetPosition(tile.sceneObject.position);
        validSelections.ForEach(next => next.ActivateTile(true));
        currentDepth++;
        if (MapHolder.instance is { } holder)
            SceneLoader.instance.onTransitionExitFinished += holder.HideMap;
        if (tile.tileType == MapTile.eRoomType.encounter)
            SceneLoader.instance.LoadEncounterScene();
    }

    protected override void Update()
    {
        if (VQKInput.instance is not { inspectClick: true } input || Camera.main is not { } camera)
            return;
        var ray = camera.ScreenPointToRay(input.GetCursorPosition().AsVector2());
        if (Physics.Raycast(ray, mapLayer, out var hit) && hit.collider.sceneObject.Get<MapTile>() is { } tile
            && validSelections.Contains(tile))
            SelectTile(tile);
    }
}

/// <summary>Looks down on the older map from above the tile that the party stands on.</summary>
public sealed class MapCamera : Component, ISingleton
{
    public float yHeight = 8;

    public void SetPosition(Vector3 tile) => sceneObject.position = new Vector3(0, tile.Y + yHeight, tile.Z);

    // Over the first row, which lies at the map's origin, until the controller moves it.
    protected override void OnCreate() => SetPosition(Vector3.Zero);
}
