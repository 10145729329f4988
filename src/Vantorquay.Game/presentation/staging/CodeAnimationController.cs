namespace Vantorquay.Game.Presentation;

/// <summary>The scripted motions that stage a fight. They all stand still while the game is paused.</summary>
public sealed partial class CodeAnimationController : PausableBehavior, ISingleton
{
    private const float ShrinkDuration = 0.5f;

    public FloatRange enemyTurnDelay;
    public float spriteFlashAnimDuration;
    public float spriteFlashDelay;

    private static ObjectPoolManager pools => ObjectPoolManager.instance;

    private float unpausedStep => isPaused ? 0 : Clock.deltaTime;

    public static float GetTime(float t, Curve? curve) => curve?.Evaluate(t) ?? t;

    /// <summary>How far an arc of this height factor lies above its chord; a quarter of the factor at its top.</summary>
    public static float ArcRise(float height, float t) => height * (t - t * t);

    public IEnumerator GetDelay(float delayValue)
    {
        for (var elapsed = 0f; elapsed < delayValue; elapsed += unpausedStep)
            yield return null;
    }

    public IEnumerator GetEnemyThinkDelay() => GetDelay(Rng.looks.Range(enemyTurnDelay));

    public IEnumerator LerpTo(SceneObject target, Vector3 end, float speed, Curve? curve = null, bool maintainY = false) =>
        Slide(target.position, end, speed, curve, maintainY, place => target.position = place);

    public IEnumerator LerpToLocal(SceneObject target, Vector3 end, float speed, Curve? curve = null, bool maintainY = false) =>
        Slide(target.localPosition, end, speed, curve, maintainY, place => target.localPosition = place);

    public IEnumerator LerpSize(SceneObject target, Vector3 endSize, float duration, Curve? curve = null)
    {
        var start = target.localScale;
        yield return Progress(duration, curve, t => target.localScale = Maths.Lerp(start, endSize, t));
    }

    /// <summary>Arcs over to <paramref name="end"/>, landing at the height that the target started from.</summary>
    public IEnumerator LerpParabola(
        SceneObject target, Vector3 end, float height, float speed, Curve? curve = null, bool maintainRotation = false) =>
        Arc(target, end, Vector3.UnitY * height, speed, curve, maintainRotation);

    public IEnumerator LerpParabolaRandoDir(
        SceneObject target, Vector3 end, float height, float speed, Curve? curve = null, bool maintainRotation = false) =>
        Arc(target, end, Maths.Direction(Rng.looks.InUnitSphere()) * height, speed, curve, maintainRotation);

    public IEnumerator ShrinkAndReturnPooledObject(PooledObject pooled)
    {
        yield return LerpSize(pooled.sceneObject, Vector3.Zero, ShrinkDuration);
        pooled.returnToPool();
    }

    public void PlayShrinkAndReturnPooledObject(PooledObject pooled) => StartRoutine(ShrinkAndReturnPooledObject(pooled));

    private static bool AreAnimationPointsTooClose(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-8f;

    private static float SpeedFor(SceneObject mover, Vector3 end, float duration) => Vector3.Distance(mover.position, end) / duration;

    private static float DurationOf(Vector3 start, Vector3 end, float speed) =>
        AreAnimationPointsTooClose(start, end) || speed <= 0 ? 0 : Vector3.Distance(start, end) / speed;

    /// <summary>Shows the eased progress of a motion once a frame, and ends on exactly 1.</summary>
    private IEnumerator Progress(float duration, Curve? curve, Action<float> show)
    {
        for (var t = 0f; duration > 0 && t < 1;)
        {
            t = MathF.Min(1, t + unpausedStep / duration);
            show(GetTime(t, curve));
            yield return null;
        }
        show(1);
    }

    private IEnumerator Slide(Vector3 start, Vector3 end, float speed, Curve? curve, bool maintainY, Action<Vector3> put)
    {
        if (maintainY)
            end.Y = start.Y;
        return Progress(DurationOf(start, end, speed), curve, t => put(Maths.Lerp(start, end, t)));
    }

    private IEnumerator Arc(SceneObject target, Vector3 end, Vector3 bulge, float speed, Curve? curve, bool faceBack)
    {
        var start = target.position;
        end.Y = start.Y;
        yield return Progress(DurationOf(start, end, speed), curve, t =>
        {
            var (previous, next) = (target.position, Maths.Lerp(start, end, t) + bulge * ArcRise(1, t));
            target.position = next;
            if (faceBack && previous != next)
                target.forward = previous - next;
        });
    }
}
