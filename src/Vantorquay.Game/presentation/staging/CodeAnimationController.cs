namespace Vantorquay.Game.Presentation;

/// <summary>The scripted motions that stage a fight. They all stand still while the game is paused.</summary>
public sealed partial class CodeAnimationController : PausableBehavior, ISingleton
{
    private const float ShrinkDuration = 0.5f;

    public FloatRange enemyTurnDelay;

    /// <summary>How long a burst over an area holds the action, for moves that wait on it.</summary>
    public float aoeAnimDelay;
    public float spriteFlashAnimDuration;
    public float spriteFlashDelay;

    private static ObjectPoolManager pools => ObjectPoolManager.instance;

    private float unpausedStep => isPaused ? 0 : Clock.deltaTime;

    public static float GetTime(float t, Curve? curve) => curve?.Evaluate(t) ?? t;

    /// <summary>How far an arc of this height factor lies above its chord; a quarter of the factor at its top.</summary>
    public static float ArcRise(float height, float t) => height * (t - t * t);

    public IEnumerator GetDelay(float delayValue)
    {
        var elapsed = 0f;
        while (elapsed < delayValue)
        {
            elapsed += unpausedStep;
            yield return null;
        }
    }

    public IEnumerator GetAoEDelay() => GetDelay(aoeAnimDelay);

    public IEnumerator GetEnemyThinkDelay() => GetDelay(Rng.looks.Range(enemyTurnDelay));

    public IEnumerator LerpTo(SceneObject target, Vector3 end, float speed, Curve? curve = null, bool maintainY = false) =>
        Slide(() => target.position, end, speed, curve, maintainY, place => target.position = place);

    public IEnumerator LerpToLocal(SceneObject target, Vector3 end, float speed, Curve? curve = null, bool maintainY = false) =>
        Slide(() => target.localPosition, end, speed, curve, maintainY, place => target.localPosition = place);

    public IEnumerator LerpSize(SceneObject target, Vector3 endSize, float duration, Curve? curve = null)
    {
        var start = target.localScale;
        yield return Progress(duration, curve, endsOnOne: false, t => target.localScale = Maths.Lerp(start, endSize, t), () => target.localScale = endSize);
    }

    /// <summary>Grows or shrinks in the background, for a caller that need not wait.</summary>
    public void RunLerpSize(SceneObject target, Vector3 endSize, float duration) => StartRoutine(LerpSize(target, endSize, duration));

    /// <summary>Swings the target's forward axis round to <paramref name="endDir"/> at an even pace.</summary>
    public IEnumerator RotateTo(SceneObject target, Vector3 endDir, float duration)
    {
        var start = target.forward;
        yield return Progress(duration, null, endsOnOne: true, t => target.forward = Maths.Slerp(start, endDir, t), () => target.forward = endDir);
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

    private static bool AreAnimationPointsTooClose(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= float.Epsilon;

    private static bool AreAnimationPointsTooClose(SceneObject a, SceneObject b) => AreAnimationPointsTooClose(a.position, b.position);

    private static float SpeedFor(SceneObject mover, Vector3 end, float duration) => Vector3.Distance(mover.position, end) / duration;

    /// <summary>
    /// Shows the eased progress of a motion once a frame until it has run past its end, then puts the motion on its end.
    /// A slide or a growth runs one step past exactly 1; an arc stops on it. One with no time to take is over at once.
    /// </summary>
    private IEnumerator Progress(float duration, Curve? curve, bool endsOnOne, Action<float> show, Action finish)
    {
        for (var t = duration > 0 ? 0f : float.PositiveInfinity; endsOnOne ? t < 1 : t <= 1;)
        {
            t += unpausedStep / duration;
            show(GetTime(t, curve));
            yield return null;
        }
        finish();
    }

    private IEnumerator Slide(Func<Vector3> current, Vector3 end, float speed, Curve? curve, bool maintainY, Action<Vector3> put)
    {
        var start = current();
        if (AreAnimationPointsTooClose(start, end))
        {
            put(end);
            yield break;
        }
        if (maintainY)
            end.Y = start.Y;
        var duration = Vector3.Distance(start, end) / speed;
        if (!(duration > 0))
            put(end);
        else
            yield return Progress(duration, curve, endsOnOne: false, t => put(Maths.Lerp(start, end, t)), () => put(end));
    }

    private IEnumerator Arc(SceneObject target, Vector3 end, Vector3 bulge, float speed, Curve? curve, bool faceBack)
    {
        var start = target.position;
        end.Y = start.Y;
        if (AreAnimationPointsTooClose(start, end))
        {
            target.position = end;
            yield break;
        }
        yield return Progress(Vector3.Distance(start, end) / speed, curve, endsOnOne: true, a =>
        {
            var previous = target.position;
            target.position = Maths.Lerp(start, end, a) + bulge * ArcRise(1, a);
            if (faceBack && previous != target.position)
                target.forward = previous - target.position;
        }, () => target.position = end);
    }
}
