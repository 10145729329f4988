namespace Vantorquay.Game.RunMap;

/// <summary>The saved tiles of one column, top to bottom.</summary>
public sealed class MapTileRow
{
    public List<MapTileData> row = [];
}

/// <summary>One saved map tile. Links name other tiles by id.</summary>
public sealed class MapTileData
{
    public MapTileUI.eRoomType roomType;
    public Vector3 pos;
    public int depth;
    public int tileID;
    public List<int> forwardConnections = [];
    public List<int> backwardConnections = [];
    public bool miniBossEncounter;
    public bool isUsed;
    public eBossType bossType = eBossType.eInvalid;
}
