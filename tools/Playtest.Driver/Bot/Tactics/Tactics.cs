namespace Vantorquay.Playtest;

/// <summary>The two ways in which a bot picks a hero's next move.</summary>
public static class Tactics
{
    /// <summary>Stands where the most of its abilities can be used, picking up a soul shard on the way if it can, uses them, and otherwise closes in.</summary>
    public static Move Careful(TurnOptions options)
    {
        if (options.foes.Count == 0)
            return BestCast(options) ?? (Move)new EndTurn();

        var walks = options.walks.ToList();
        var stand = walks.Prepend((tile: options.here, steps: 0))
            .MaxBy(walk => (Usable(options, walk.tile), HasShard(walk.tile), -Crowding(options, walk.tile), -walk.steps)).tile;
        if (Usable(options, stand) > Usable(options, options.here) || (HasShard(stand) && Usable(options, stand) == Usable(options, options.here)))
            return new Walk(stand);
        if (BestCast(options) is { } cast)
            return cast;

        // What is left unused found no target, so the enemy is still too far away.
        if (options.unusedSlots.Count > 0 && walks.Count > 0)
        {
            var closest = walks.MinBy(walk => options.StepsToNearestFoe(walk.tile)).tile;
            if (options.StepsToNearestFoe(closest) < options.StepsToNearestFoe(options.here))
                return new Walk(closest);
        }
        return new EndTurn();
    }

    /// <summary>Anything legal, leaning just enough towards the enemy for fights to end.</summary>
    public static Move Random(TurnOptions options, Rng dice)
    {
        if (options.canDelay && dice.Chance(8))
            return new DelayTurn();
        if (dice.Chance(70) && dice.Pick([.. options.CastsFrom(options.here).GroupBy(cast => cast.slot)]) is { } casts)
            return dice.Pick([.. casts]);

        var tiles = options.walks.Select(walk => walk.tile).ToList();
        if (tiles.Count == 0 || dice.Chance(10))
            return options.unusedSlots.Count > 0 && dice.Chance(70) && BestCast(options) is { } cast ? cast : new EndTurn();
        var destination = dice.Chance(50) ? dice.Pick(tiles) : tiles.MinBy(options.StepsToNearestFoe);
        return new Walk(destination, options.unusedSlots.Count > 0 && dice.Chance(30) ? dice.Pick(options.unusedSlots) : null);
    }

    private static Cast? BestCast(TurnOptions options) => options.CastsFrom(options.here).Where(cast => cast.worth > 0).MaxBy(cast => cast.worth);

    private static int Usable(TurnOptions options, Node tile) =>
        options.unusedSlots.Count(slot => options.CastsFrom(tile, slot).Any(cast => cast.worth > 0));

    private static bool HasShard(Node tile) => SoulShardManager.instance?.activeShards.Exists(shard => shard.GetMyNode() == tile) == true;

    private static int Crowding(TurnOptions options, Node tile) =>
        options.foes.Count(foe => NavGrid.instance.NodeGridDistance(tile, foe.GetMyNode()) <= 1);
}
