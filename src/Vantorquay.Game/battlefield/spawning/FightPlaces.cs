namespace Vantorquay.Game.Battlefield;

/// <summary>
/// Hands out the tiles of a saved fight before anyone stands on them, one fighter to a tile: the saved place, unless a
/// damaged file puts the fighter in a wall, off the board or on another, and then the nearest tile still free.
/// </summary>
public sealed class FightPlaces(NavGrid grid)
{
    private readonly HashSet<Node> taken = [];

    /// <param name="position">The saved place, moved to where the fighter is to stand.</param>
    /// <returns>False, with the place unchanged, when the board has no free tile left.</returns>
    public bool TryPlace(ref Vector3 position)
    {
        var tile = grid.NodeFromWorldPoint(position);
        if (tile.isFree && taken.Add(tile))
            return true;
        var free = grid.GetAllNodes().Where(node => node.isFree && !taken.Contains(node)).MinBy(node => grid.NodeGridDistance(node, tile));
        if (free is null)
            return false;
        taken.Add(free);
        Log.Warning($"The saved fight puts a fighter on {tile}; it stands on {free} instead.");
        position = free.worldPosition;
        return true;
    }
}
