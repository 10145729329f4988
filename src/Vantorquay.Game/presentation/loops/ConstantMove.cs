namespace Vantorquay.Game.Presentation;

/// <summary>Bobs its object up and down from where it started.</summary>
public sealed class ConstantMove : Component
{
    public Curve moveCurve = Curve.linear;
    public float yHeight;
    public float duration;

    private PingPong progress;
    private Vector3 shownOffset;

    protected override void OnStart() => progress = new PingPong(PingPong.RandomPhase());

    protected override void Update()
    {
        progress.Advance(duration);
        var offset = sceneObject.up * yHeight * moveCurve.Evaluate(progress.t);
        var step = offset - shownOffset;
        shownOffset = offset;

        // Layout decides a widget's position, so a widget moves by its anchored one.
        if (sceneObject is Widget)
            widget.anchoredPosition += step.AsVector2();
        else
            sceneObject.localPosition += step;
    }
}
