namespace Vantorquay.Game.Battlefield;

/// <summary>Slides a picture behind an interface screen to the left, and starts it again past the right edge once it has gone.</summary>
public sealed class ScrollingBackdrop : Component
{
    /// <summary>Interface units a second.</summary>
    public float scrollSpeed = 50;

    public Widget moveTarget;

    protected override void Update()
    {
        moveTarget.anchoredPosition.X -= scrollSpeed * Clock.deltaTime;
        if (moveTarget.anchoredPosition.X <= 0)
            moveTarget.anchoredPosition = new Vector2(ScreenWidth() + moveTarget.size.X, moveTarget.anchoredPosition.Y);
    }

    private float ScreenWidth() => World.current.screenSize.X / moveTarget.scaleFactor;
}
