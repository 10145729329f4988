namespace Vantorquay.Playtest;

/// <summary>The device that a bot plays with.</summary>
public abstract class Hands(GameDriver game)
{
    private const int ViewsToTry = 8;
    private const float TurnSeconds = 0.4f;

    protected GameDriver game { get; } = game;

    public abstract bool isPad { get; }

    /// <summary>Taps whatever the action is bound to on this device.</summary>
    public void Do(string action) => game.Press(ControlOf(action));

    /// <summary>The same with the inspect button held, which gives some of a pad's buttons a second job.</summary>
    public void DoShifted(string action)
    {
        game.Hold(ControlOf(InputActions.InspectClick));
        Do(action);
        game.Release(ControlOf(InputActions.InspectClick));
    }

    /// <summary>Brings the pointer or the selection to a control. False when the control is withdrawn in the meantime.</summary>
    public abstract bool PointAt(Selectable control);

    public void Press(Selectable control)
    {
        if (PointAt(control))
            game.Press(isPad ? ControlOf(InputActions.UISubmit) : Control.MouseLeft);
    }

    public abstract void DelayTurn();

    public void AimAt(Node tile) => Aim([tile.worldPosition], () => GridVisualizer.instance.currentNode == tile, tile.ToString());

    public void AimAt(Entity target)
    {
        var (feet, head) = (target.position, target.entityMesh.GetTopOfHead());
        Aim([target.entityMesh.GetAnimHitLocation(), Vector3.Lerp(feet, head, 0.75f), feet],
            () => GridVisualizer.instance.GetCurrentSelectedEntity() == target, target.sceneObject.name);
    }

    protected Control ControlOf(string action, AxisRange range = AxisRange.Positive) => ActionMap.instance.ControlOf(action, range, isPad);

    protected abstract bool TryAim(Vector3 point, Func<bool> isOnTarget);

    /// <summary>Moves the camera for a frame towards having the point in the middle of the window.</summary>
    /// <returns>False once it is there.</returns>
    protected bool SteerTowards(Vector3 point, float tolerance)
    {
        var camera = GamePlayCamera.instance;
        var sight = camera.camTransform.forward;
        var error = point - sight * (point.Y / sight.Y) - camera.sceneObject.position;
        var (right, ahead) = (Vector3.Dot(error, camera.sceneObject.right), Vector3.Dot(error, camera.sceneObject.forward));
        var isMoving = Push(InputActions.MoveHorizontal, right, tolerance) | Push(InputActions.MoveVertical, ahead, tolerance);
        game.Step();
        return isMoving;
    }

    protected void StopSteering()
    {
        Push(InputActions.MoveHorizontal, 0, 0);
        Push(InputActions.MoveVertical, 0, 0);
        game.Step();
    }

    private bool Push(string axis, float distance, float tolerance)
    {
        // A stick eases off as it arrives; a key is all or nothing.
        var force = MathF.Abs(distance) <= tolerance ? 0 : isPad ? Math.Clamp(MathF.Abs(distance), 0.4f, 1) : 1;
        game.world.input.Post(new ControlChanged(ControlOf(axis), distance > 0 ? force : 0));
        game.world.input.Post(new ControlChanged(ControlOf(axis, AxisRange.Negative), distance < 0 ? force : 0));
        return force > 0;
    }

    private void Aim(Vector3[] points, Func<bool> isOnTarget, string what)
    {
        for (var view = 0; view < ViewsToTry; view++)
        {
            if (Array.Exists(points, point => TryAim(point, isOnTarget)))
                return;
            game.Hold(ControlOf(InputActions.RotateCamera));
            game.StepSeconds(TurnSeconds);
            game.Release(ControlOf(InputActions.RotateCamera));
        }
        throw new PlaytestException($"There is no way to point at {what}.");
    }
}
