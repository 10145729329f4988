namespace Vantorquay.Game.Hud;

/// <summary>Something on the turn-order strip that slides to its place. A new slide takes over from where the last one is.</summary>
public abstract class TurnOrderSlider : PausableBehavior
{
    private (float x, float scale) from, to;
    private float elapsed, duration;

    public void JumpTo(float x)
    {
        (widget.anchoredPosition.X, widget.localScale) = (x, Vector3.One);
        duration = 0;
    }

    protected void SlideTo(float x, float scale, float seconds)
    {
        (from, to) = ((widget.anchoredPosition.X, widget.localScale.X), (x, scale));
        (elapsed, duration) = (0, MathF.Max(seconds, Clock.deltaTime));
    }

    protected override void Update()
    {
        if (isPaused || elapsed >= duration) return;
        elapsed += Clock.deltaTime;
        widget.anchoredPosition.X = Maths.Lerp(from.x, to.x, elapsed / duration);
        widget.localScale = Vector3.One * Maths.Lerp(from.scale, to.scale, elapsed / duration);
    }
}
