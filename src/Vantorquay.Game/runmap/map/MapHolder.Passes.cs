namespace Vantorquay.Game.RunMap;

// After a boss the party starts the same map again, less the tiles it has spent.
public sealed partial class MapHolder
{
    private void SetUpNextMapCycle()
    {
        if (currentDepth < totalDepth)
            return;
        currentMapCycle++;
        if (currentMapCycle == 1)
            mapBonusObjective.TriggerTutorialObjective();
        currentDepth = 0;
        currentTile?.DisplayAsCurrentTile(false);
        currentTile = null;
        RefreshNewMapCycle();
        PartyInfoHolder.instance?.FullHealParty();
        validSelections = map[0];
        validSelections.ForEach(tile => tile.RefreshRecruitSprite(mapGenerator));
    }

    /// <summary>Gives every tile that spent neighbours have cut off a new trail.</summary>
    private void RefreshNewMapCycle()
    {
        // The bosses' column is reached from the one before it, and is not linked back from itself.
        for (var depth = 0; depth < map.Count - 1; depth++)
        {
            foreach (var tile in map[depth].Where(tile => !tile.isUsed))
            {
                if (tile.GetForwardConnectionsCount() == 0 && NearestUnspent(tile, depth + 1) is { } next)
                    tile.LinkTo(next, view.lineHolder);
                if (depth > 0 && tile.GetBackwardConnectionsCount() == 0)
                    NearestUnspent(tile, depth - 1)?.LinkTo(tile, view.lineHolder);
            }
        }
        view.ClearSketches([.. map.SelectMany(column => column)]);
    }

    private MapTileUI? NearestUnspent(MapTileUI tile, int depth)
    {
        var nearest = map[depth].Where(other => !other.isUsed).MinBy(other => Vector2.Distance(other.place, tile.place));
        if (nearest is null)
            Log.Info($"No tile is left in column {depth} to link tile {tile.tileID} to");
        return nearest;
    }
}
