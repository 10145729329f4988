/*
 * Keeps the trails between neighbouring columns. Each trail has one line image, held by the tile
 * it leaves from, while the tile it leads to keeps just a reference back; LinkTo writes both
 * sides. Colouring a trail from its far end therefore goes back through the earlier tile's forward
 * list.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class MapTileUI
{
    /// <summary>A trail to a tile of the next column.</summary>
    public sealed record MapConnection(MapTileUI mapTile, Image lineConnection);

    public readonly List<MapTileUI> backwardConnections = [];
    public readonly List<MapConnection> forwardConnections = [];

    public Sprite lineSprite;
    public Color lineColor;

    public List<MapTileUI> forwardTiles => forwardConnections.ConvertAll(link => link.mapTile);

    /// <summary>Joins this tile and one of the next column, both ways.</summary>
    public void LinkTo(MapTileUI next, Widget lineHolder)
    {
        AddConnection(next, lineHolder, forwards: true);
        next.AddConnection(this, lineHolder, forwards: false);
    }

    public void AddConnection(MapTileUI? tile, Widget lineHolder, bool forwards)
    {
        if (tile is null)
            return;
        // Repeats are checked for forward links alone. A pair linked twice would count twice in
        // backwardConnections, whose size ClearMapTile and GetBackwardConnectionsCount rely on.
        if (!forwards)
            backwardConnections.Add(tile);
        else if (!HasConnection(tile))
            forwardConnections.Add(new MapConnection(tile, DrawLine(tile, lineHolder)));
    }

    public bool HasConnection(MapTileUI tile) => GetLineFromForwards(tile) is not null;

    public Image? GetLineFromForwards(MapTileUI tile) => forwardConnections.Find(link => link.mapTile == tile)?.lineConnection;

    /// <summary>
    /// Spent tiles are left out, so zero means cut off even while trails are still drawn.
    /// </summary>
    public int GetForwardConnectionsCount() => forwardConnections.Count(link => !link.mapTile.isUsed);

    public int GetBackwardConnectionsCount() => backwardConnections.Count(tile => !tile.isUsed);

    /// <summary>
    /// The strip stands on this tile's centre and is as long as the gap. Angle 0 points up, so a
    /// step of (168, 0) gives -90 degrees and (168, 168) gives -45.
    /// </summary>
    private Image DrawLine(MapTileUI next, Widget lineHolder)
    {
        var span = next.place - place;
        return new Image("Trail", lineHolder)
        {
            sprite = lineSprite,
            color = lineColor,
            preserveAspect = false,
            angle = MathF.Atan2(-span.X, span.Y) / Maths.DegToRad,
        }.At(Anchor.Left, place.X, place.Y, lineSprite.size.X, span.Length()).Pivot(Anchor.Bottom);
    }

    private void TintLinesIn(Color color) => backwardConnections.ForEach(tile => tile.GetLineFromForwards(this)?.color = color);
}
