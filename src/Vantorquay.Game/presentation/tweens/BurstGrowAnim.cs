namespace Vantorquay.Game.Presentation;

/// <summary>A quick grow and shrink that draws the eye to a value that has changed.</summary>
public sealed class BurstGrowAnim : Component
{
    /// <summary>What is scaled; this component's own object unless set.</summary>
    public SceneObject? animTarget;

    public float growthScale;

    /// <summary>Seconds of each half.</summary>
    public float animDuration;

    private Vector3 startScale;
    private float elapsed;
    private bool runAnim;

    private SceneObject target => animTarget ?? sceneObject;

    public void PlayAnim()
    {
        ResetAnim();
        (startScale, elapsed, runAnim) = (target.localScale, 0, true);
    }

    protected override void Update()
    {
        if (!runAnim)
            return;
        elapsed += Clock.deltaTime;
        var halves = elapsed / animDuration;
        target.localScale = startScale * Maths.Lerp(growthScale, 1, MathF.Abs(halves - 1));
        if (halves >= 2)
            ResetAnim();
    }

    protected override void OnDisable() => ResetAnim();

    private void ResetAnim()
    {
        if (runAnim)
            target.localScale = startScale;
        runAnim = false;
    }
}
