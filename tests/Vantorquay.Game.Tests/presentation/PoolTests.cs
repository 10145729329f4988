/*
 * Checks object pools and the things they lend out: effects, blood stains and grid tiles. Each
 * test builds its own GameDriver and disposes of it at the end. The usual path is to take a copy,
 * change it, return it or let it finish, and then take it again to see what was reset. Misuse
 * shows up as text in game.errors, not as an exception.
 */
namespace Vantorquay.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_by_batches_and_hands_back_the_latest_copy_as_it_was_made()
    {
        using var game = new GameDriver();
        var made = 0;
        // The counter names the copies and shows when a batch is made. With batches of 2 the first
        // request is answered by "copy 1", the later of the pair.
        var pool = new ObjectPool<PooledObject>(() => new SceneObject($"copy {made++}").Add(new PooledObject()), 2, new SceneObject("Pool"));

        var copy = pool.getObject();
        copy.sceneObject.localScale = Vector3.Zero;
        copy.returnToPool();
        // The second return is deliberate: it must be reported and must not put the copy in the
        // pool twice.
        copy.returnToPool();

        Assert.Equal(["Stopped a double returnPool: copy 1"], game.errors);
        Assert.Same(copy, pool.getObject());
        Assert.Equal(Vector3.One, copy.sceneObject.localScale);
        // Had the double return stored the copy twice, it would be handed out again here. This
        // request takes the other copy of the first batch, so the next one needs a second batch
        // and the count goes from 2 to 4.
        Assert.NotSame(copy, pool.getObject());
        Assert.Equal(2, made);
        pool.getObject();
        Assert.Equal(4, made);
    }

    [Fact]
    public void Leaving_the_fight_calls_back_every_copy_that_is_out_once_and_an_effect_comes_back_in_its_own_colours()
    {
        using var game = new GameDriver();
        var pools = new SceneObject("Pools").Add(new ObjectPoolManager());
        var (kept, lent) = (pools.lineSpotPool.getObject(), pools.lineSpotPool.getObject());
        // One copy goes back early, so that the reset meets both kinds. Calling this one back
        // again would log a double return, which the check for no errors would catch.
        kept.returnToPool();
        var hit = pools.projectileHitPool.getObject();
        var template = hit.particle.colors;
        hit.SetGradient(new Gradient(new Color(0, 1, 0)));

        pools.resetAllObjects();

        Assert.True(lent.isInPool && hit.isInPool);
        Assert.Null(pools.onLevelLeave);
        Assert.Empty(game.errors);
        // Compares references: the effect must carry the very object it had before SetGradient.
        Assert.Same(template, pools.projectileHitPool.getObject().particle.colors);
    }

    [Fact]
    public void A_blood_stain_changes_only_its_picture_and_fades_in()
    {
        using var game = new GameDriver();
        var stain = new SceneObject("Pools").Add(new ObjectPoolManager()).bloodStainPool.getObject();
        var mesh = stain.sceneObject.Get<SpriteRenderer>();
        var (height, angle) = (mesh.height, mesh.angle);

        for (var i = 0; i < 5; i++)
            stain.ShuffleBloodStain();
        // Five shuffles make a change of height or angle unlikely to slip by unseen.
        Assert.Equal((height, angle), (mesh.height, mesh.angle));
        Assert.Contains(mesh.sprite, stain.bloodStainSprites);
        Assert.Equal(0, mesh.color.a, 0.2f);
        game.StepSeconds(stain.appearDuration + 0.05f);
        Assert.Equal(stain.color, mesh.color);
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
        // The effect would have gone home within these two seconds if the pause did not hold it.
        // After the pause it must finish, which an effect set going again would not do.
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
        // Asked for while blue is locked on, black neither shows now nor turns up after unlocking,
        // when the tile goes back to red.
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
        // Red is accepted, so the lock is gone. Removing it hides the tile, so the earlier black
        // has not survived the return either.
        tile.ModifyGridView(red);
        Assert.Equal(red, tile.GetActiveColor());
        tile.RemoveGridView(red);
        Assert.False(tile.isShown);
    }
}
