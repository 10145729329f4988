/*
 * Checks what the battlefield draws over its tiles: the lit grid, the line of a path and the aim
 * line with its spark. The views come from the running fight, through the visualizer or the object
 * pools, and the tests read the state of their sprites. Time matters only for the spark, which
 * moves on as the game is stepped.
 */
namespace Vantorquay.Game.Tests.Battlefield;

public sealed class OverlayTests
{
    [Fact]
    public void The_grid_toggle_lights_every_tile_white_and_takes_only_its_own_white_off()
    {
        using var fight = Fight.With(Hero(), Foe());
        var overlay = GridVisualizer.instance;
        // One red tile is lit beforehand, to prove that switching the grid off does not clear what
        // others have lit.
        overlay.ModifyGridViewAtNode(fight.Tile(2, 2), new Color(1, 0, 0), true);
        string Lit() => string.Join(' ', overlay.gridViews.Select(tile => tile.isShown ? tile.GetActiveColor().ToString() : "-"));
        var before = Lit();
        // FindAll makes a list of its own before the toggle, so it still holds the tiles that were
        // dark once they are lit.
        var dark = overlay.gridViews.FindAll(tile => !tile.isShown);

        overlay.ToggleGridViews(true);
        Assert.True(overlay.gridViewToggle);
        Assert.All(overlay.gridViews, tile => Assert.True(tile.isShown));
        Assert.All(dark, tile => Assert.Equal(Color.white, tile.GetActiveColor()));

        overlay.ToggleGridViews(false);
        Assert.Equal(before, Lit());
    }

    /// <summary>
    /// 'shown' is the number expected at the end of the line: 12 steps show the 10, and null means
    /// that no number is looked for.
    /// </summary>
    [Theory]
    [InlineData(12, true, 10)]
    [InlineData(3, true, 3)]
    [InlineData(0, true, 0)]
    [InlineData(3, false, null)]
    public void A_path_counts_its_steps_up_to_ten_and_shows_where_it_ends_with_or_without_the_count(int steps, bool showLength, int? shown)
    {
        using var fight = Fight.With(Hero(), Foe());
        var line = ObjectPoolManager.instance.gridLinePool.getObject();
        var points = Enumerable.Range(1, steps).Select(x => new Vector3(x, 0, 0)).ToList();

        line.SetLine(Vector3.Zero, points, showLength);

        var parts = line.sceneObject.GetInChildren<SpriteRenderer>().ToDictionary(part => part.sceneObject.name);
        Assert.True(parts["Goal"].enabled);
        // The points run along x from 1, so the goal lies at x = steps; without any points it
        // stays at the start.
        Assert.Equal(new Vector3(steps, 0.03f, 0), parts["Goal"].sceneObject.position);
        Assert.Equal(showLength, parts["End"].enabled);
        if (shown is { } count)
            Assert.Same(BroadcastEffectsManager.instance.GetNumber(count), parts["End"].sprite);
    }

    [Fact]
    public void The_spark_on_a_players_aim_line_starts_its_run_again_once_past_the_end()
    {
        using var fight = Fight.With(Hero(at: (0, 0)), Foe(at: (3, 0)));
        var aim = ObjectPoolManager.instance.targetHighlightPool.getObject();
        // Dividing by the frame time makes the spark cover 0.4 of its run in each frame: after two
        // frames it is at 0.8, and the third would take it to 1.2, past the end, where it starts
        // again at scale zero.
        aim.animSpeed = 0.4f / Clock.deltaTime;
        Assert.True(aim.DisplayLine(fight.Tile(0, 0), fight.Tile(3, 0), 0, true));
        var spark = aim.sceneObject.GetInChildren<SpriteRenderer>().Single(part => part.sceneObject.name == "Spark");

        fight.game.Step(2);
        Assert.NotEqual(Vector3.Zero, spark.sceneObject.localScale);
        fight.game.Step();
        Assert.Equal(Vector3.Zero, spark.sceneObject.localScale);

        var enemyAim = ObjectPoolManager.instance.targetHighlightPool.getObject();
        enemyAim.DisplayLine(fight.Tile(3, 0), fight.Tile(0, 0), 0, false);
        // An enemy's aim line must keep its one sprite switched off.
        Assert.False(enemyAim.sceneObject.GetInChildren<SpriteRenderer>().Single().enabled);
    }
}
