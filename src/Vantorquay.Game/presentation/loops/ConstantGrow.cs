/*
 * Multiplies the scale found at creation by a factor that a PingPong moves back and forth, so
 * growth does not build up from frame to frame.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Makes its object breathe between two sizes.</summary>
public sealed class ConstantGrow : PausableBehavior
{
    public float startScaleFactor = 1;
    public float endScaleFactor;
    public Curve? growthCurve;
    public bool run = true;
    public float duration;

    private Vector3 trueStartScale;
    private PingPong progress;

    public void Active(bool val)
    {
        run = val;
        // Returns to the created size whether starting or stopping; progress keeps its phase, so a
        // restart resumes mid-breath.
        sceneObject.localScale = trueStartScale;
    }

    protected override void OnCreate()
    {
        trueStartScale = sceneObject.localScale;
        // A random phase keeps several such objects from breathing in step.
        progress = new PingPong(Rng.looks.value);
    }

    protected override void Update()
    {
        if (!run || isPaused)
            return;
        progress.Advance(duration);
        var share = (growthCurve ?? Curve.linear).Evaluate(progress.t);
        sceneObject.localScale = trueStartScale * Maths.Lerp(startScaleFactor, endScaleFactor, share);
    }
}
