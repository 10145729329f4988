namespace Vantorquay.Game.Shell;

/// <summary>Finds what would stop a saved run from being played, before Continue runs into it.</summary>
public static class SavedRunCheck
{
    private const int MaxPartySize = 4;

    /// <summary>
    /// Far beyond any count, duration, health or shield that play reaches, and far from the ends of the integers, where
    /// sums overflow and a blow that should fell a fighter no longer can.
    /// </summary>
    private const int LargestNumber = 1_000_000;

    /// <summary>What is wrong with the run or its fight in progress, or none when both are sound.</summary>
    public static string? FindFault(GameplaySaveData run) => RunFault(run) ?? FightFault(run);

    /// <summary>What stops the run from being played at all, even from its map.</summary>
    public static string? RunFault(GameplaySaveData run) =>
        PartyFault(run) ?? MapFault(run) ?? TileFault(run) ?? BossFault(run) ?? StatusFault(run.nextCombatEnemyStatuses.Concat(run.nextCombatPlayerStatuses)) ?? MemberFault(run);

    /// <summary>What stops the fight in progress from being played again, when the run holds one; the run may still go on from its map.</summary>
    public static string? FightFault(GameplaySaveData run)
    {
        if (!run.HasEncounterData())
            return null;
        var fight = run.encounterData;
        if (fight.characters.Count == 0)
            return "its fight has no heroes in it";
        if (fight.characters.Count > MaxPartySize || fight.characters.DistinctBy(hero => hero.character).Count() < fight.characters.Count)
            return $"its fight has {fight.characters.Count} heroes, {fight.characters.DistinctBy(hero => hero.character).Count()} of them different";
        var statuses = fight.characters.SelectMany(character => character.statuses).Concat(fight.enemies.SelectMany(enemy => enemy.statuses));
        return FightBossFault(fight) ?? StatusFault(statuses) ?? FighterFault(run) ?? OrderFault(run);
    }

    private static string? PartyFault(GameplaySaveData run)
    {
        if (run.currentParty.Count is 0 or > MaxPartySize)
            return $"its party has {run.currentParty.Count} members";
        var heroes = Content.One<MasterCharacterDef>();
        var stranger = run.currentParty.Find(member => heroes.GetSpecificDef(member.character) is null);
        return stranger is null ? null : $"there is no hero {stranger.character}";
    }

    private static string? MapFault(GameplaySaveData run)
    {
        if (run.mapTileDatas.Count == 0 || run.mapTileDatas.Exists(column => column.row.Count == 0))
            return "its map is empty or has a gap";
        if (run.currentDepth < 0 || run.currentDepth > run.mapTileDatas.Count)
            return $"depth {run.currentDepth} is off its map";
        if (run.currentMapCycle is < 0 or > GameplaySaveData.LastMapCycle)
            return $"there is no pass {run.currentMapCycle}";
        var standsOnMap = run.currentDepth == 0 || Tiles(run).Any(tile => tile.tileID == run.currentTileID);
        if (!standsOnMap)
            return $"its map has no tile {run.currentTileID} for the party to stand on";
        // Short of the last column, the party's tile must lead on, or no tile would be offered to pick.
        var standing = run.currentDepth == 0 ? null : Tiles(run).First(tile => tile.tileID == run.currentTileID);
        return standing is { forwardConnections.Count: 0 } && standing.depth < run.mapTileDatas.Count - 1
            ? $"its tile {standing.tileID}, where the party stands, leads nowhere" : null;
    }

    /// <summary>A tile listed twice or in another column, or a path to no tile, leaves the party on a map with no way on. Only the path to the great evil leads off the map.</summary>
    private static string? TileFault(GameplaySaveData run)
    {
        if (Tiles(run).GroupBy(tile => tile.tileID).FirstOrDefault(same => same.Count() > 1) is { } twice)
            return $"its map has two tiles {twice.Key}";
        var known = Tiles(run).Select(tile => tile.tileID).ToHashSet();
        var lost = Tiles(run).SelectMany(tile => tile.forwardConnections.Concat(tile.backwardConnections)).Where(id => id != MapGeneratorUI.GreatEvilTileID && !known.Contains(id));
        if (lost.Select(id => (int?)id).FirstOrDefault() is { } nowhere)
            return $"a path on its map leads to no tile {nowhere}";
        var astray = run.mapTileDatas.Index().SelectMany(column => column.Item.row.Where(tile => tile.depth != column.Index)).FirstOrDefault();
        return astray is null ? PlaceFault(run) : $"its tile {astray.tileID} says depth {astray.depth} in another column";
    }

    /// <summary>A tile off the sheet or lying under a neighbour cannot be clicked: the party would be stuck before it.</summary>
    private static string? PlaceFault(GameplaySaveData run)
    {
        static Vector2 Place(MapTileData tile) => new(tile.pos.X, tile.pos.Y);
        if (Tiles(run).FirstOrDefault(tile => !MapGeneratorUI.IsOnSheet(tile.depth, Place(tile))) is { } astray)
            return $"its tile {astray.tileID} lies off the map at {astray.pos}";
        var under = run.mapTileDatas.SelectMany(column => column.row.SelectMany((tile, i) =>
            column.row.Skip(i + 1).Where(other => Vector2.Distance(Place(tile), Place(other)) < MapTileUI.Size).Select(other => (tile, other))));
        return under.Select(pair => $"its tiles {pair.tile.tileID} and {pair.other.tileID} lie on one another").FirstOrDefault();
    }

    private static string? StatusFault(IEnumerable<StatusSaveData> statuses) =>
        statuses.Where(status => Math.Abs((long)status.value) > LargestNumber || Math.Abs((long)status.duration) > LargestNumber)
            .Select(status => $"a status {status.statusType} holds {status.value} for {status.duration} turns").FirstOrDefault();

    /// <summary>
    /// Levels and health that play never gives overflow the party's sums and turn a hero's limits upside down. A hero's
    /// health above its most, which every heal caps, would wrap round on the next heal and fell the hero it was meant for.
    /// </summary>
    private static string? MemberFault(GameplaySaveData run)
    {
        var maxLevel = Content.One<MasterXPDef>().maxLevel;
        if (run.currentParty.Find(member => member.level < 1 || member.level > maxLevel || member.maxHealth < 1 || member.maxHealth > LargestNumber) is { } member)
            return $"its hero {member.character} is at level {member.level} with {member.maxHealth} health at most";
        return run.currentParty.Where(hero => hero.currentHealth > hero.maxHealth)
            .Select(hero => $"its hero {hero.character} has {hero.currentHealth} health of {hero.maxHealth} at most").FirstOrDefault();
    }

    /// <summary>A fighter with health or shields that no blow can wear down leaves a fight that never ends.</summary>
    private static string? FighterFault(GameplaySaveData run)
    {
        var fight = run.encounterData;
        var fighters = fight.characters.Select(character => (name: $"{character.character}", character.currentHealth, character.maxHealth, character.currentShields))
            .Concat(fight.enemies.Select(enemy => (name: enemy.enemyName, enemy.currentHealth, enemy.maxHealth, enemy.currentShields)));
        foreach (var (name, health, most, shields) in fighters)
        {
            if (most < 1)
                return $"its fighter {name} has no health to lose";
            if (Math.Max(health, Math.Max(most, shields)) > LargestNumber)
                return $"its fighter {name} has {health} health of {most} at most and {shields} shields";
        }
        return fight.characters.Where(hero => hero.currentHealth > hero.maxHealth)
            .Select(hero => $"its hero {hero.character} has {hero.currentHealth} health of {hero.maxHealth} at most").FirstOrDefault();
    }

    /// <summary>
    /// Only a boss takes several turns a round. Any other enemy listed at several places would leave its extra places
    /// in the order when it falls, and the fight would go on with a body that has given up its tile.
    /// </summary>
    private static string? OrderFault(GameplaySaveData run)
    {
        var bestiary = Content.One<BestiaryDef>();
        return run.encounterData.enemies
            .Where(enemy => enemy.turnIdx.Count > 1 && bestiary.GetEnemyPrefabByName(enemy.enemyName) is { enemyType: not (eEnemyType.eBoss or eEnemyType.eGreatEvil) })
            .Select(enemy => $"its enemy {enemy.enemyName} takes {enemy.turnIdx.Count} turns a round").FirstOrDefault();
    }

    private static string? BossFault(GameplaySaveData run)
    {
        var saved = Tiles(run).Select(tile => tile.bossType).Concat(run.slainBosses);
        return saved.Except(KnownBosses()).Select(boss => $"there is no boss {boss}").FirstOrDefault();
    }

    private static string? FightBossFault(EncounterSaveData fight) =>
        KnownBosses().Contains(fight.bossType) ? null : $"its fight is with no boss {fight.bossType}";

    private static IEnumerable<eBossType> KnownBosses()
    {
        var encounters = Content.One<ListOfEncountersDef>();
        return encounters.bossEncounters.Concat(encounters.miniBossEncounters).Append(encounters.greatEvilEncounter)
            .Select(boss => boss.bossType).Append(eBossType.eInvalid);
    }

    private static IEnumerable<MapTileData> Tiles(GameplaySaveData run) => run.mapTileDatas.SelectMany(column => column.row);
}
