/*
 * Takes particle effects from pools, tints them by effect type and plays them as shots, hits,
 * blasts, bursts and status effects. A shot is created at the sender, flown to the target and then
 * landed, which plays a hit and returns the shot to its pool. The _BYOP routines do the same with
 * a projectile that the caller supplies. Public methods that return an IEnumerator do nothing
 * until it is run, while the void ones start the work themselves.
 */
namespace Vantorquay.Game.Presentation;

// Projectiles, blasts and the other particle effects, in the colours of their school.
public sealed partial class CodeAnimationController
{
    public SpellFXSettingsDef spellFXSettings;
    /// <summary>
    /// Eases only the drop of a shot already at its target; the arcing flight passes no curve and
    /// keeps an even pace.
    /// </summary>
    public Curve projectileCurve;
    public float projectileAnimSpeed;
    /// <summary>
    /// An arc bulges by a quarter of its factor at halfway, so 0.75 carries the shot aside by
    /// 0.1875 times its random direction.
    /// </summary>
    public float projectileAnimSpiral = 0.75f;
    public float selfTargetCorrectionHeight = 1;
    public Curve parabolaCurve;
    public float parabolaProjectileHeight;
    public float parabolaProjectilAnimSpeed;
    public float hitParticleRandomRadius = 0.25f;

    public SpellParticlePooledObject CreateProjectile(EntityMesh sender, EntityMesh target, eSpellFXType fx)
    {
        var projectile = Take(pools.projectilePool, sender.hitTransform.position, fx);
        // The forward axis points back towards the sender, as Arc also keeps it in flight.
        projectile.sceneObject.forward = sender.hitTransform.position - target.hitTransform.position;
        return projectile;
    }

    public IEnumerator ShootProjectile(EntityMesh sender, EntityMesh target, eSpellFXType fx)
    {
        yield return ShootProjectile_BYOP(CreateProjectile(sender, target, fx), target.sceneObject, fx);
    }

    public IEnumerator ShootProjectile_Parabola(EntityMesh sender, EntityMesh target, eSpellFXType fx)
    {
        yield return ShootProjectile_Parabola_BYOP(CreateProjectile(sender, target, fx), sender.sceneObject, target.sceneObject, fx);
    }

    public IEnumerator ShootProjectile_BYOP(PooledObject projectile, SceneObject target, eSpellFXType fx)
    {
        // The end is read once, so the shot does not follow a target that moves. The arc lands at
        // the shot's own starting height, while DropOnto goes to the exact point.
        var (shot, end) = (projectile.sceneObject, target.position);
        yield return AreAnimationPointsTooClose(shot, target)
            ? DropOnto(shot, end, projectileCurve)
            : LerpParabolaRandoDir(shot, end, projectileAnimSpiral, projectileAnimSpeed, maintainRotation: true);
        Land(projectile, fx);
    }

    public IEnumerator ShootProjectile_Parabola_BYOP(PooledObject projectile, SceneObject sender, SceneObject target, eSpellFXType fx)
    {
        var (shot, end) = (projectile.sceneObject, target.position);
        yield return AreAnimationPointsTooClose(sender, target)
            ? DropOnto(shot, end, parabolaCurve)
            : LerpParabola(shot, end, parabolaProjectileHeight, parabolaProjectilAnimSpeed, maintainRotation: true);
        Land(projectile, fx);
    }

    public void PlayShootProjectile(EntityMesh sender, EntityMesh target, eSpellFXType fx) =>
        StartRoutine(ShootProjectile(sender, target, fx));

    public void PlayShootProjectile_Parabola(EntityMesh sender, EntityMesh target, eSpellFXType fx) =>
        StartRoutine(ShootProjectile_Parabola(sender, target, fx));

    public void PlayHitParticle(Vector3 position, eSpellFXType fx) =>
        Take(pools.projectileHitPool, position + Rng.looks.InUnitSphere() * hitParticleRandomRadius, fx).PlayAndStartReturnCheck();

    public IEnumerator BlastTargetNode(Node node, eSpellFXType fx)
    {
        yield return Take(pools.projectileBlastPool, node.worldPosition, fx).PlayParticleAsync();
    }

    public void PlayBlastTargetNode(Node node, eSpellFXType fx) => StartRoutine(BlastTargetNode(node, fx));

    public IEnumerator PlayAOE_ParticleAsync(Vector3 centre, int nodeRange, eSpellFXType fx)
    {
        yield return TakeBurst(centre, nodeRange, fx).PlayParticleAsync();
    }

    public void PlayAOE_Particle(Vector3 centre, int nodeRange, eSpellFXType fx) =>
        TakeBurst(centre, nodeRange, fx).PlayAndStartReturnCheck();

    public IEnumerator RunStatusAppliedEffect(SceneObject target, eSpellFXType fx)
    {
        // Tested when the routine first runs, and before Take, so an inactive target uses up no
        // pooled effect.
        if (!target.activeInHierarchy)
            yield break;
        var effect = Take(pools.statusParticlePool, target.position, fx);
        effect.sceneObject.SetParent(target);
        yield return effect.PlayParticleAsync();
    }

    public void PlayStatusAppliedEffect(SceneObject target, eSpellFXType fx) => StartRoutine(RunStatusAppliedEffect(target, fx));

    private T Take<T>(ObjectPool<T> pool, Vector3 position, eSpellFXType fx) where T : SpellParticlePooledObject
    {
        var effect = pool.getObject();
        // A null result leaves the effect in its template colours; Check requires an entry for
        // each effect type.
        effect.SetCustomColors(spellFXSettings.GetGradient(fx));
        effect.sceneObject.position = position;
        return effect;
    }

    private GridParticle TakeBurst(Vector3 centre, int nodeRange, eSpellFXType fx)
    {
        var burst = Take(pools.aoeParticlePool, centre, fx);
        burst.UpdateNodeSize(nodeRange);
        return burst;
    }

    /// <summary>A shot at its own sender would not be seen, so it comes down from above.</summary>
    private IEnumerator DropOnto(SceneObject shot, Vector3 end, Curve curve)
    {
        // DropOnto is no iterator: the lift and the turn happen on the call, so LerpTo's routine
        // starts from the raised point.
        shot.position += Vector3.UnitY * selfTargetCorrectionHeight;
        shot.forward = shot.position - end;
        return LerpTo(shot, end, projectileAnimSpeed, curve);
    }

    private void Land(PooledObject projectile, eSpellFXType fx)
    {
        // The hit goes where the shot really ended, which can differ in height from the target,
        // and the place is read before the pool gets the object back.
        PlayHitParticle(projectile.sceneObject.position, fx);
        projectile.returnToPool();
    }
}
