namespace Vantorquay.Game.Presentation;

/// <summary>Floats a prop up and back again at an even pace; a negative distance lowers it instead.</summary>
public sealed class PuppetShowVerticalMover(float yDistance, float duration) : Component
{
    private PingPong progress;
    private float startY;

    protected override void OnCreate() => startY = widget.anchoredPosition.Y;

    protected override void Update()
    {
        progress.Advance(duration);
        widget.anchoredPosition.Y = startY + yDistance * progress.t;
    }
}
