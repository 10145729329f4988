/*
 * Brings figures onto the board and moves soul shards. A spawn shifts the body away from its local
 * resting place and slides it back over the set time, so the body must be at rest when the routine
 * starts. Enemies and bosses share one rise, with a pooled portal effect at the spawn point. The
 * shard routines only move and scale the shard; none of them removes it.
 */
namespace Vantorquay.Game.Presentation;

// Coming onto the board: heroes drop in, enemies rise, and soul shards are tossed down and picked up.
public sealed partial class CodeAnimationController
{
    private const float CollectedShardPause = 0.2f;

    public float playerSpawnHeight = 30;
    public FloatRange playerSpawnDuration;
    public Curve playerSpawnCurve;
    public float enemySpawnDepth = 3;
    public float enemySpawnDuration = 1;
    public Curve enemySpawnCurve;
    public float bossSpawnDepth = 3;
    public float bossSpawnDuration = 3;
    public Curve bossSpawnCurve;

    public Curve soulShardCurve;
    public float soulShardHeight;
    public float souldShardDuration;
    public float soulShardCollectHeight;
    public float soulShardCollectionDuration;
    public float soulShardCollectGrowth;
    public float soulShardEnemyCollectDuration;

    /// <summary>Drops a hero's figure in from high above its own place; the spawn point is not needed for that.</summary>
    public IEnumerator PlayPlayerSpawn(SceneObject body, Vector3 spawnPosition) =>
        EnterFrom(body, playerSpawnHeight, Rng.looks.Range(playerSpawnDuration), playerSpawnCurve);

    public IEnumerator PlayEnemySpawn(SceneObject body, Vector3 spawnPosition) =>
        Rise(body, spawnPosition, enemySpawnDepth, enemySpawnDuration, enemySpawnCurve);

    public IEnumerator PlayBossSpawn(SceneObject body, Vector3 spawnPosition) =>
        Rise(body, spawnPosition, bossSpawnDepth, bossSpawnDuration, bossSpawnCurve);

    /// <summary>
    /// LerpParabola lands at the shard's starting height and tops out at a quarter of
    /// soulShardHeight. The speed is worked out on the call, so the shard must already lie where
    /// the toss begins.
    /// </summary>
    public IEnumerator PlaySoulShardAnim(SceneObject shard, Vector3 end) =>
        LerpParabola(shard, end, soulShardHeight, SpeedFor(shard, end, souldShardDuration), soulShardCurve);

    public IEnumerator PlaySoulShardCollect(SceneObject shard)
    {
        var top = shard.position + Vector3.UnitY * soulShardCollectHeight;
        yield return LerpTo(shard, top, SpeedFor(shard, top, souldShardDuration / 2), soulShardCurve);
        yield return LerpSize(shard, new Vector3(soulShardCollectGrowth), soulShardCollectionDuration);
        yield return GetDelay(CollectedShardPause);
    }

    public IEnumerator PlaySoulShardEnemyCollect(SceneObject shard) => LerpSize(shard, Vector3.Zero, soulShardEnemyCollectDuration);

    private IEnumerator Rise(SceneObject body, Vector3 spawnPosition, float depth, float duration, Curve curve)
    {
        var rest = body.localPosition;
        body.localPosition = rest - Vector3.UnitY * depth;
        var portal = pools.enemySpawnParticlePool.getObject();
        portal.sceneObject.position = spawnPosition;
        yield return LerpToLocal(body, rest, depth / duration, curve);
        body.localPosition = rest;
        // Stops the portal without holding up the spawn; it goes back to its pool once its
        // particles have finished.
        portal.StopAndWaitForFinish();
    }

    private IEnumerator EnterFrom(SceneObject body, float height, float duration, Curve curve)
    {
        var rest = body.localPosition;
        body.localPosition = rest + Vector3.UnitY * height;
        // A duration of zero makes the speed infinite, and Slide then puts the body in place at
        // once.
        yield return LerpToLocal(body, rest, height / duration, curve);
        body.localPosition = rest;
    }
}
