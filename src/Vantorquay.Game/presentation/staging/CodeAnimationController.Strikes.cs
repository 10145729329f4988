/*
 * Moves and scales a fighter's body for strikes, shield pulses and teleports. Strikes hang a trail
 * on the body's hit point, wait for the motion and then remove the trail. Paired start and end
 * routines each take half of the set duration, and the caller runs them in that order.
 */
namespace Vantorquay.Game.Presentation;

// What a body does where it stands: strikes, shield pulses and teleports.
public sealed partial class CodeAnimationController
{
    public float normalStrikeAnimDuration;
    public float normalStrikeHeight;
    public Curve normalCurve;
    public float multiStrikeAnimDuration;

    public float shieldGrowthScale;
    public float shieldAnimDuration;
    public float teleportAnimDuration;

    private float hopDuration => normalStrikeAnimDuration / 2;

    public MeleeLinePooledObject CreateMeleeLine(SceneObject target, eSpellFXType fx, float lifeTime)
    {
        var trail = pools.meleeEffectPool.getObject();
        trail.AttachEffect(target, spellFXSettings.GetGradient(fx), lifeTime);
        return trail;
    }

    public IEnumerator PlayNormalStrikeStart(EntityMesh body, Vector3 end, eSpellFXType fx)
    {
        var trail = CreateMeleeLine(body.hitTransform, fx, hopDuration);
        yield return ResetPositionAnim(body, end);
        trail.RemoveEffect();
    }

    public IEnumerator PlayNormalStrikeEnd(EntityMesh body, Vector3 end, eSpellFXType fx) => PlayNormalStrikeStart(body, end, fx);

    public IEnumerator PlayMultiStrike(EntityMesh body, Vector3 end, eSpellFXType fx)
    {
        var trail = CreateMeleeLine(body.hitTransform, fx, multiStrikeAnimDuration);
        // The slide keeps the body's height, but the speed counts the full distance, so the set
        // duration holds for an end at the same height. An end 3 units across and 4 up is reached
        // in three fifths of it.
        yield return LerpTo(body.sceneObject, end, SpeedFor(body.sceneObject, end, multiStrikeAnimDuration), maintainY: true);
        trail.RemoveEffect();
    }

    public IEnumerator ResetPositionAnim(EntityMesh body, Vector3 end) =>
        LerpParabola(body.sceneObject, end, normalStrikeHeight, SpeedFor(body.sceneObject, end, hopDuration), normalCurve);

    /// <summary>
    /// The larger size is worked out on the call from the current scale, while PlayShieldAnimEnd
    /// goes back to a scale of one whatever the size was before.
    /// </summary>
    public IEnumerator PlayShieldAnimStart(EntityMesh body) =>
        LerpSize(body.sceneObject, body.sceneObject.localScale * shieldGrowthScale, shieldAnimDuration / 2);

    public IEnumerator PlayShieldAnimEnd(EntityMesh body) => LerpSize(body.sceneObject, Vector3.One, shieldAnimDuration / 2);

    /// <summary>
    /// Leaves the body at size zero without moving it, so the caller can change its place unseen
    /// before the end routine.
    /// </summary>
    public IEnumerator PlayTeleportAnimStart(EntityMesh body) => LerpSize(body.sceneObject, Vector3.Zero, teleportAnimDuration / 2);

    public IEnumerator PlayTeleportAnimEnd(EntityMesh body) => LerpSize(body.sceneObject, Vector3.One, teleportAnimDuration / 2);
}
