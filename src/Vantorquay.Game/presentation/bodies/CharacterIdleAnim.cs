/*
 * Cycles through four phases, in each of which t climbs to 1 and then starts again from 0 in the
 * next. EntityMesh calls StartAnimation on every return to idle, which draws a new pace, and
 * UpdateAnimation each frame after that. The growing phases set the scale from the curve, and the
 * delays leave it as it was.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Slow breathing, at a pace of its own so that no two figures move in step.</summary>
public sealed class CharacterIdleAnim : BaseCharacterAnim
{
    public FloatRange durationRange;
    public Vector2 growthScaling;
    public Curve idleCurve;
    public FloatRange delayTimeRange;

    public eIdleState currState { get; private set; }
    private float delayTime;
    private float t;

    /// <summary>
    /// The order matters: a phase ends by adding one to currState, and only eDelay2 wraps round to
    /// eGrowIn.
    /// </summary>
    public enum eIdleState { eGrowIn, eDelay, eGrowOut, eDelay2 }

    /// <summary>Starts the given phase of the pulse from its beginning.</summary>
    public void SetIdleState(eIdleState idleState) => (t, currState) = (0, idleState);

    public override void StartAnimation()
    {
        animTarget.localScale = Vector3.One;
        t = PingPong.RandomPhase();
        duration = Rng.looks.Range(durationRange);
        delayTime = Rng.looks.Range(delayTimeRange);
        currState = eIdleState.eGrowIn;
    }

    public override void UpdateAnimation()
    {
        if (isPaused)
            return;
        var isResting = currState is eIdleState.eDelay or eIdleState.eDelay2;
        // t is a share of the phase: a frame of 0.02 seconds adds 0.01 when the duration is 2.
        t += Clock.deltaTime / (isResting ? delayTime : duration);
        if (!isResting)
        {
            // At 1 the figure has its natural size and at 0 its full growthScaling, so eGrowOut
            // runs the curve's values in reverse.
            var rested = currState == eIdleState.eGrowIn ? idleCurve.Evaluate(t) : 1 - idleCurve.Evaluate(t);
            animTarget.localScale = Maths.Lerp(new Vector3(growthScaling, 1), Vector3.One, rested);
        }
        if (t >= 1)
            (t, currState) = (0, currState == eIdleState.eDelay2 ? eIdleState.eGrowIn : currState + 1);
    }
}
