namespace Vantorquay.Game.Presentation;

/// <summary>A quick grow and shrink that draws the eye to a value that has changed.</summary>
public sealed class BurstGrowAnim : Component
{
    /// <summary>What is scaled; this component's own object unless set.</summary>
    public SceneObject? animTarget;

    public float growthScale;

    /// <summary>Seconds of each half.</summary>
    public float animDuration;

    private eAnimState animState;
    private float animTimer;
    private Vector3 startScale = Vector3.One;
    private Vector3 endScale;
    private bool runAnim;

    public enum eAnimState { eGrowBig, eGrowSmall, eEnd }

    private SceneObject target => animTarget ?? sceneObject;

    /// <summary>Pulses from the resting size, even when a pulse is still under way.</summary>
    public void PlayAnim()
    {
        ResetAnim();
        Rest();
        (animState, animTimer, runAnim) = (eAnimState.eGrowBig, animDuration, true);
    }

    protected override void OnCreate() => endScale = startScale * growthScale;

    protected override void OnStart() => Rest();

    // Each half ends on its own size, so the peak is shown exactly before the shrink begins.
    protected override void Update()
    {
        if (!runAnim)
            return;
        animTimer -= Clock.deltaTime;
        var share = 1 - animTimer / animDuration;
        target.localScale = animState == eAnimState.eGrowBig
            ? Maths.Lerp(startScale, endScale, share)
            : Maths.Lerp(endScale, startScale, share);
        if (animTimer > 0)
            return;
        if (animState == eAnimState.eGrowBig)
            (animState, animTimer) = (eAnimState.eGrowSmall, animDuration);
        else
            ResetAnim();
    }

    protected override void OnDisable() => ResetAnim();

    private void Rest() => (startScale, endScale) = (target.localScale, target.localScale * growthScale);

    private void ResetAnim()
    {
        if (runAnim)
            target.localScale = startScale;
        runAnim = false;
    }
}
