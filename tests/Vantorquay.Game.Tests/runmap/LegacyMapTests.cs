/*
 * Tests the older map: how its rows are laid, when it stays empty, and how a click walks it. The
 * rows are read from the generator in the scene on each access, so OpenLegacyMap has to run first.
 * A run formed beforehand leaves the rows empty, which is why the other tests open the map without
 * one.
 */
namespace Vantorquay.Game.Tests.RunMap;

public sealed class LegacyMapTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu();

    List<List<MapTile>> rows => game.Find<MapGenerator>()!.GeneratedMap;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rows_widen_at_their_depth_every_fifth_is_a_campfire_and_every_tile_is_linked_onward()
    {
        game.OpenLegacyMap();
        var generator = game.Find<MapGenerator>()!;

        Assert.Equal([3, 3, 3, 3, 5, 5], Enumerable.Range(0, 6).Select(row => generator.RowDefinition(row).rooms));
        Assert.Equal(MapTile.eRoomType.partyEvent, rows[0][0].tileType);
        Assert.All(rows[5].Concat(rows[10]), tile => Assert.Equal(MapTile.eRoomType.campfire, tile.tileType));
        Assert.DoesNotContain(rows[0], tile => tile.tileType == MapTile.eRoomType.campfire);
        Assert.All(rows.SkipLast(1).SelectMany(row => row), tile => Assert.NotEmpty(tile.connections));
        Assert.Empty(MapController.instance.validSelections);
    }

    [Fact]
    public void The_run_s_own_map_keeps_the_older_one_from_being_laid()
    {
        game.FormParty();
        game.OpenLegacyMap();
        Assert.Empty(rows);
    }

    [Fact]
    public void A_clicked_tile_of_the_offered_row_moves_the_camera_and_offers_its_links_and_only_a_fight_leaves()
    {
        game.OpenLegacyMap();
        var controller = MapController.instance;
        var campfire = rows[5][0];
        // Offers a campfire in row 5 by hand, before the controller starts, so that the click is
        // valid without walking there.
        controller.validSelections = [campfire];
        campfire.ActivateTile(true);
        controller.InitController();
        game.Step();

        var onScreen = Camera.main!.WorldToScreenPoint(campfire.sceneObject.position);
        game.ClickAt(new Vector2(onScreen.X, onScreen.Y));
        // The depth becomes 1 although the tile lies in row 5, so it is not the row's index.
        Assert.Equal((1, campfire), (controller.currentDepth, controller.currentTile));
        Assert.Equal(campfire.connections, controller.validSelections);
        Assert.Equal(campfire.sceneObject.position.Z, MapCamera.instance.sceneObject.position.Z, 3);
        Assert.Equal(LegacyMapScene.Name, game.world.scenes.currentName);

        // Heroes are added only now, once the map is laid, so that the fight has a party.
        PartyInfoHolder.instance.InitParty([.. Content.One<MasterCharacterDef>().availableCharacters.Take(2)]);
        // SelectTile is called directly, so this fight need not be among the offered tiles.
        var fight = rows.SelectMany(row => row).First(tile => tile.tileType == MapTile.eRoomType.encounter);
        controller.SelectTile(fight);
        game.WaitForScene(eScenes.eGameplay);
    }
}
