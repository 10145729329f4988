namespace Vantorquay.Playtest;

/// <summary>A gamepad and nothing else: it steps the selection to a control, and moves the camera to point.</summary>
public sealed class PadHands(GameDriver game) : Hands(game)
{
    private const float Patience = 10;
    private const int SteeringFrames = 300;
    private const int SettlingFrames = 45;

    private static readonly (Vector2 direction, Control stick)[] steps =
    [
        (Vector2.UnitX, Control.LeftStickRight), (-Vector2.UnitX, Control.LeftStickLeft),
        (Vector2.UnitY, Control.LeftStickUp), (-Vector2.UnitY, Control.LeftStickDown),
    ];

    public override bool isPad => true;

    private static UiEvents ui => UiEvents.instance;

    public override bool PointAt(Selectable control)
    {
        game.WaitUntil(() => !control.isUsable || StepTowards(control), Patience, $"the pad to reach {control}");
        return control.isUsable;
    }

    public override void DelayTurn() => DoShifted(InputActions.SelectMovement);

    protected override bool TryAim(Vector3 point, Func<bool> isOnTarget)
    {
        for (var frame = 0; frame < SteeringFrames && SteerTowards(point, tolerance: 0.12f); frame++) { }
        StopSteering();
        for (var frame = 0; frame < SettlingFrames && !IsCentred(point); frame++)
            game.Step();
        return isOnTarget();
    }

    private bool IsCentred(Vector3 point) =>
        Vector2.Distance(Camera.main.WorldToScreenPoint(point).AsVector2(), game.world.screenSize / 2) < game.world.screenSize.Y / 60;

    private bool StepTowards(Selectable control)
    {
        if (!VQKInput.isGamepadMode)
        {
            // A press that only wakes the pad: the camera's focus button, which is harmless anywhere.
            game.Press(Control.PadLeftStick);
            return false;
        }

        if (ui.selected is { } from && from != control && FirstStep(from, control) is { } stick)
            game.Press(stick);
        return ui.selected == control && ui.IsReachable(control);
    }

    /// <summary>The first push of the stick on the shortest way from one control to another.</summary>
    private static Control? FirstStep(Selectable start, Selectable goal)
    {
        var seen = new HashSet<Selectable> { start };
        var frontier = new Queue<(Selectable control, Control? first)>([(start, null)]);
        while (frontier.TryDequeue(out var at))
        {
            foreach (var (direction, stick) in steps)
            {
                // A slider keeps sideways steps for itself.
                if (at.control is Slider && direction.X != 0)
                    continue;
                if (ui.Neighbour(at.control, direction) is not { } next || !seen.Add(next))
                    continue;
                if (next == goal)
                    return at.first ?? stick;
                frontier.Enqueue((next, at.first ?? stick));
            }
        }
        return null;
    }
}
