namespace Vantorquay.Game.Presentation;

/// <summary>Grows a widget while the pointer or the selection is on it.</summary>
public sealed class UIHoverScaleAnim : Component
{
    // The edge of a growing widget slips in and out from under the pointer; waiting keeps it from trembling.
    private const int requireFrameCount = 10;

    public float scaleFactor;
    public Curve scaleCurve = Curve.linear;
    public float duration = 0.5f;
    public bool active = true;

    private Vector3 baseScale;
    private bool exiting;
    private int exitFrameCount;

    public void DisableAnim(bool disable) => active = !disable;

    protected override void OnStart()
    {
        baseScale = sceneObject.localScale;
        widget.onPointerEnter += Grow;
        widget.onPointerExit += AskToShrink;
        if (widget is not Selectable control)
            return;
        control.onSelect += Grow;
        control.onDeselect += AskToShrink;
    }

    protected override void Update()
    {
        if (exiting && ++exitFrameCount >= requireFrameCount)
            ScaleTo(baseScale);
    }

    private void Grow()
    {
        if (!active)
            return;
        MasterAudioController.instance?.PlayFateCardHover();
        ScaleTo(baseScale * scaleFactor);
    }

    private void AskToShrink()
    {
        if (active)
            (exiting, exitFrameCount) = (true, 0);
    }

    private void ScaleTo(Vector3 goal)
    {
        exiting = false;
        var from = sceneObject.localScale;
        StopAllRoutines();
        StartRoutine(UITween.Run(duration, t => sceneObject.localScale = Maths.Lerp(from, goal, scaleCurve.Evaluate(t))));
    }
}
