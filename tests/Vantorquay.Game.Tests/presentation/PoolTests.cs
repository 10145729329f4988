namespace Vantorquay.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_by_batches_and_hands_back_the_latest_copy_as_it_was_made()
    {
        using var game = new GameDriver();
        var made = 0;
        var pool = new ObjectPool<PooledObject>(() => new SceneObject($"copy {made++}").Add(new PooledObject()), 2, new SceneObject("Pool"));

        var copy = pool.getObject();
        copy.sceneObject.localScale = Vector3.Zero;
        copy.returnToPool();
        copy.returnToPool();

        Assert.Equal(["Stopped a double returnPool: copy 1"], game.errors);
        Assert.Same(copy, pool.getObject());
        Assert.Equal(Vector3.One, copy.sceneObject.localScale);
        Assert.NotSame(copy, pool.getObject());
        Assert.Equal(2, made);
        pool.getObject();
        Assert.Equal(4, made);
    }

    [Fact]
    public void A_pause_holds_a_stopped_effect_and_does_not_start_it_again()
    {
        using var game = new GameDriver();
        var pause = new SceneObject("Pause").Add(new PauseManager());
        var effect = new SceneObject("Pools").Add(new ObjectPoolManager()).enemySpawnParticlePool.getObject();
        game.StepSeconds(2);

        effect.StopAndWaitForFinish();
        pause.SetPaused(true);
        game.StepSeconds(2);
        Assert.False(effect.isInPool);

        pause.SetPaused(false);
        game.StepSeconds(2);
        Assert.True(effect.isInPool);
    }

    [Fact]
    public void A_tile_shows_its_latest_colour_unless_one_is_locked_on()
    {
        using var game = new GameDriver();
        var (tile, red, blue) = (GridViewObject.Build(), new Color(1, 0, 0), new Color(0, 0, 1));

        tile.ModifyGridView(red);
        tile.HardModifyGridView(blue, true);
        tile.ModifyGridView(Color.black);
        Assert.Equal(blue, tile.GetActiveColor());

        tile.HardModifyGridView(blue, false);
        Assert.Equal(red, tile.GetActiveColor());
        tile.RemoveGridView(red);
        Assert.False(tile.isShown);
    }

    [Fact]
    public void A_tile_comes_back_from_its_pool_blank_and_unlocked()
    {
        using var game = new GameDriver();
        var pool = new ObjectPool<GridViewObject>(GridViewObject.Build, 1, new SceneObject("Pool"));
        var (tile, red) = (pool.getObject(), new Color(1, 0, 0));
        tile.ModifyGridView(Color.black);
        tile.HardModifyGridView(new Color(0, 0, 1), true);

        tile.returnToPool();
        Assert.Same(tile, pool.getObject());
        Assert.Equal(Color.white, tile.GetActiveColor());
        tile.ModifyGridView(red);
        Assert.Equal(red, tile.GetActiveColor());
        tile.RemoveGridView(red);
        Assert.False(tile.isShown);
    }
}
