namespace Vantorquay.Game.Shell;

// The measures that the lessons share. Each gives a number from 0 to 1, whatever it is fed: a share of no whole is 0.
public abstract partial class BaseTutorialObjective
{
    /// <summary>
    /// How near the pointer is to the nearest of some targets on the canvas: 1 on a target, falling off with the distance
    /// along each axis measured against the target's own distance from the window's edge.
    /// </summary>
    public static float PointerNearness(IEnumerable<Vector2> targets)
    {
        if (VQKInput.instance is not { } input)
            return 0;
        var pointer = input.GetCursorPosition().AsVector2() / Canvas.ScaleFor(World.current.screenSize);
        var nearest = 0f;
        foreach (var target in targets)
        {
            var away = (Ratio(MathF.Abs(pointer.X - target.X), target.X) + Ratio(MathF.Abs(pointer.Y - target.Y), target.Y)) / 2;
            nearest = MathF.Max(nearest, 1 - away);
        }
        return Maths.Clamp01(nearest);
    }

    protected static float PointerNearness(IEnumerable<Widget> targets) =>
        PointerNearness(targets.Where(target => target.activeInHierarchy).Select(target => target.canvasRect.center));

    private static float Ratio(float part, float whole) => whole == 0 ? 0 : part / whole;
}
