/*
 * Walks the run's map through MapWalk, which begins a game, lists the tiles on offer and picks
 * one. A pass is 14 columns deep; picking the boss at its end turns the map over and offers column
 * 0 again. The tests cover that walk, the encounters rolled for fight tiles, the layout of the
 * tiles, the rule that a column keeps a usable tile, and the rebuilding of the map from a save.
 * Each test owns its game and disposes of it, since the map is reached through a singleton.
 */
using System.Text.Json;
using static Vantorquay.Game.RunMap.MapTileUI;

namespace Vantorquay.Game.Tests;

public sealed class MapTests
{
    private static MapHolder map => MapHolder.instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Three_passes_always_offer_a_tile_and_meet_three_different_bosses(int seed)
    {
        using var game = MapWalk.Begin(seed);
        // Seeded like the map, so a failing walk can be repeated with the same picks.
        var picks = new Random(seed);
        List<eBossType> bosses = [];

        // 42 steps are three passes of 14 columns. Step 13 picks in the last column of the first
        // pass, and step 14 must offer depth 0 again.
        for (var step = 0; step < 42; step++)
        {
            var offered = MapWalk.offeredTiles;
            Assert.NotEmpty(offered);
            Assert.All(offered, tile => Assert.Equal(step % 14, tile.depth));
            var tile = offered[picks.Next(offered.Count)];
            MapWalk.Pick(game, tile);
            if (tile.tileType == eRoomType.boss)
                bosses.Add(tile.bossEncounterDef.bossType);
        }

        // One boss is met per pass, so three distinct types mean that none came twice.
        Assert.Equal(3, bosses.Distinct().Count());
        Assert.DoesNotContain(map.map.SelectMany(column => column), tile => tile is { tileType: eRoomType.campfire, isUsed: true });
    }

    // Each offered fight tile rolls a fight for each hero, anew each time it is offered; picking it hands them on.
    [Fact]
    public void An_offered_fight_rolls_one_encounter_per_hero_and_hands_them_on_when_picked()
    {
        using var game = MapWalk.Begin();
        var party = PartyInfoHolder.instance;
        MapWalk.Pick(game, MapWalk.offeredTiles[0]);

        var fight = MapWalk.offeredTiles.First(tile => tile.isPlainEncounter);
        var rolled = fight.encounterDefs;
        Assert.Equal(party.characters.Count, rolled.Count);
        Assert.Subset(Content.One<ListOfEncountersDef>().enemyEncounters.ToHashSet(), rolled.ToHashSet());
        // Activating the tile again stands for offering it again, and must replace the list with a
        // new one.
        fight.ActivateTile(true);
        Assert.NotSame(rolled, fight.encounterDefs);

        rolled = fight.encounterDefs;
        MapWalk.Pick(game, fight);
        // The party must receive the very list the tile held, so what was rolled while it was on
        // offer is what gets fought.
        Assert.Same(rolled, party.GetEncounterDefs());
    }

    // A draw that misses the level is tried again, as often as there are encounters, and then taken as it comes: with one
    // suited encounter of two, a level is met by it seven times in eight; a level that none suits by either, half and half.
    [Theory]
    [InlineData(2, 0.875f)]
    [InlineData(6, 0.125f)]
    [InlineData(40, 0.5f)]
    public void An_encounter_is_drawn_to_suit_the_level_or_else_at_all(int level, float lowShare)
    {
        using var game = new GameDriver();
        var low = new EnemyEncounterDef { id = "low", levelRange = new(1, 3) };
        var list = new ListOfEncountersDef { enemyEncounters = [low, new() { id = "high", levelRange = new(4, 7) }] };
        const int Draws = 4000;
        // Two encounters allow two tries and then a last draw, three in all. At level 2 the low
        // one is missed only if all three draws are high, 1 in 8, which gives 0.875. At level 6 it
        // comes only if all three are low, 0.125. At level 40 nothing suits, so the last draw
        // decides, 0.5.
        var lows = Enumerable.Range(0, Draws).Count(_ => list.GetRandomEncounter(level) == low);
        // Chance alone spreads the share by less than 0.008 over 4000 draws, so a margin of 0.03
        // rarely fails by luck and still tells the three cases apart.
        Assert.InRange((float)lows / Draws, lowShare - 0.03f, lowShare + 0.03f);
    }

    [Fact]
    public void A_tile_picked_out_of_turn_walks_on_from_its_column_and_the_map_turns_over_at_the_boss()
    {
        using var game = MapWalk.Begin();
        MapWalk.Pick(game, MapWalk.offeredTiles[0]);

        // Lifts the column order, so the test can jump to the column just before the boss and need
        // not walk there.
        map.PickAnyMapTile();
        MapWalk.Pick(game, map.GetRow(map.totalDepth - 2)[0]);
        Assert.All(MapWalk.offeredTiles, tile => Assert.Equal(eRoomType.boss, tile.tileType));
        MapWalk.Pick(game, MapWalk.offeredTiles[0]);

        Assert.Equal(1, map.currentMapCycle);
        Assert.All(MapWalk.offeredTiles, tile => Assert.Equal(0, tile.depth));
    }

    // Tiles of a column stand as close as their jitter lets them: the party's flag, on whichever tile it stands, must
    // touch no other tile.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_partys_flag_touches_no_other_tile(int seed)
    {
        using var game = MapWalk.Begin(seed);
        var tiles = map.map.SelectMany(column => column).ToList();
        foreach (var tile in tiles)
        {
            // Each tile carries the flag in turn and gives it up below, so only one flag is shown
            // when the rectangles are compared.
            tile.DisplayAsCurrentTile(true);
            game.Step();
            var flag = game.Find("map/pin")!.canvasRect;
            // Only a shared area counts: rectangles that meet at an edge have an intersection of
            // zero width or height and pass.
            Assert.All(tiles.Where(other => other != tile), other => Assert.True(
                flag.Intersect(other.button.canvasRect).width * flag.Intersect(other.button.canvasRect).height == 0,
                $"the flag on tile {tile.tileID} touches tile {other.tileID}"));
            tile.DisplayAsCurrentTile(false);
        }
    }

    [Fact]
    public void The_last_tile_of_a_column_is_never_spent()
    {
        using var game = MapWalk.Begin();
        // A plain fight with a single link each way, found anywhere on the map.
        var corridor = map.map.SelectMany(column => column)
            .First(tile => tile is { isPlainEncounter: true, forwardConnections.Count: 1, backwardConnections.Count: 1 });
        // Spends every other tile of the column first, so that clearing the corridor would leave
        // the column with none.
        map.GetRow(corridor.depth).Where(tile => tile != corridor).ToList().ForEach(tile => tile.SetUsed());

        corridor.ClearMapTile();

        Assert.False(corridor.isUsed);
    }

    [Fact]
    public void Continue_rebuilds_the_map_as_it_was_left_with_the_party_intact()
    {
        using var game = MapWalk.Begin();
        // 18 picks go through the first 14 columns and four of the second pass, so the save has to
        // carry a map that has already turned over.
        for (var step = 0; step < 18; step++)
            MapWalk.Pick(game, MapWalk.offeredTiles[0]);
        var before = Describe(game);

        // The game is not closed in an orderly way, so Continue can rely only on what was saved
        // during play.
        game.Restart(orderly: false);
        game.Click("Continue");
        game.WaitForScene(eScenes.eMap);

        Assert.Equal(before, Describe(game));

        // Puts the party, the map's save data, the offered tiles and the drawn sketches with their
        // places into one JSON text, so that a single comparison covers them all. IncludeFields is
        // needed because the serializer otherwise skips public fields, and differences there would
        // go unseen.
        static string Describe(GameDriver game)
        {
            var data = new GameplaySaveData { currentParty = PartyInfoHolder.instance.GetSavedParty() };
            map.WriteTo(data);
            var sketches = game.world.scenes.AllObjects().OfType<Image>().Where(image => image is { name: "Sketch", active: true })
                .Select(sketch => $"{sketch.sprite?.name} at {sketch.anchoredPosition}");
            object[] state = [data, MapWalk.offeredTiles.Select(tile => tile.tileID), sketches];
            return JsonSerializer.Serialize(state, new JsonSerializerOptions { IncludeFields = true });
        }
    }
}
