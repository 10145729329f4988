namespace Vantorquay.Game.Slots;

/// <summary>The weight of a stopping reel: the cabinet dips, and the drum lights up, in gold when it matches its neighbour.</summary>
public sealed class ReelImpact : Component
{
    public Widget cabinet;
    public Image flash;

    public float duration;
    public float drop;
    public Curve dropCurve = Curve.arch;
    public Color flashColor;
    public Color matchColor;

    private float restHeight;
    private float t = 1;
    private Color color;

    public void Play(bool isMatch) => (t, color) = (0, isMatch ? matchColor : flashColor);

    protected override void OnCreate() => restHeight = cabinet.anchoredPosition.Y;

    protected override void Update()
    {
        if (t < 1) Pose(t + Clock.deltaTime / duration);
    }

    protected override void OnDisable() => Pose(1);

    private void Pose(float progress)
    {
        t = Math.Min(progress, 1);
        cabinet.anchoredPosition.Y = restHeight - drop * dropCurve.Evaluate(t);
        flash.color = color.WithAlpha(color.a * (1 - t * t));
    }
}
