/*
 * Points with the mouse by projecting a world point to a pixel and putting the pointer there,
 * steering the camera only when that pixel is covered or off the window. The inherited aiming
 * tries its candidate points through TryAim and turns the camera when none succeeds, so a false
 * result leads to another view.
 */
namespace Vantorquay.Playtest;

/// <summary>Mouse and keyboard.</summary>
public sealed class MouseHands(GameDriver game) : Hands(game)
{
    private const int SteeringFrames = 120;

    public override bool isPad => false;

    public override bool PointAt(Selectable control) => game.PointAtWhileUsable(control);

    public override void DelayTurn() => Press((Selectable)game.Find("Delay"));

    protected override bool TryAim(Vector3 point, Func<bool> isOnTarget)
    {
        // Off the window or under the HUD, the point has to be brought out first.
        if (!IsInTheOpen(point))
        {
            // Stops as soon as the point is uncovered, or after 120 frames; the pointer moves
            // there either way and isOnTarget decides.
            for (var frame = 0; frame < SteeringFrames && !IsInTheOpen(point); frame++)
                SteerTowards(point, tolerance: 0.25f);
            // The last steering step can leave a movement key down, and the camera would drift on
            // without this.
            StopSteering();
        }
        game.MovePointer(PixelOf(point));
        return isOnTarget();
    }

    private static Vector2 PixelOf(Vector3 point) => Camera.main.WorldToScreenPoint(point).AsVector2();

    private bool IsInTheOpen(Vector3 point) =>
        Rect.FromCorners(Vector2.Zero, game.world.screenSize).Contains(PixelOf(point)) && UiEvents.instance.WidgetAt(PixelOf(point)) is null;
}
