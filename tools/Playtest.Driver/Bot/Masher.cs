namespace Vantorquay.Playtest;

/// <summary>A cat on the keyboard: bursts of every bound control, at any moment and anywhere in the window.</summary>
public sealed class Masher(GameDriver game, Rng dice, bool padOnly)
{
    private const int LongestBurst = 90;
    private const int LongestRest = 180;

    private long nextBurstFrame;

    public bool MashNowAndThen()
    {
        if (Clock.frame < nextBurstFrame)
            return false;

        var controls = BoundControls();
        var held = new List<Control>();
        for (var frames = dice.Range(1, LongestBurst); frames > 0; frames--)
        {
            if (!padOnly && dice.Chance(30))
                game.world.input.Post(dice.Chance(10) ? new WheelTurned(dice.Range(-2, 3)) : new PointerMoved(AnyPlace()));
            var control = held.Count > 0 && dice.Chance(45) ? dice.Pick(held) : dice.Pick(controls);
            var goesDown = !held.Remove(control);
            if (goesDown)
                held.Add(control);
            game.Send(new ControlChanged(control, goesDown ? 1 : 0));
        }
        held.ForEach(game.Release);
        game.Step();
        nextBurstFrame = Clock.frame + dice.Range(1, LongestRest);
        return true;
    }

    private List<Control> BoundControls()
    {
        var bound = Content.All<InputActionDef>()
            .SelectMany(action => action.controls.Concat(action.negativeControls).Append(action.key).Append(action.negativeKey))
            .Where(control => control != Control.None && (!padOnly || control.device == Device.Pad));
        // The settings stop the game, and would soak up most of every burst.
        var opensSettings = dice.Chance(10);
        return [.. bound.Where(control => opensSettings || control is not (Control.Escape or Control.PadStart))];
    }

    /// <summary>Half of the pointer's visits are to controls, which chance alone would seldom hit.</summary>
    private Vector2 AnyPlace() => dice.Chance(50) && dice.Pick([.. game.FindAll<Selectable>()]) is { } control
        ? control.screenRect.center
        : game.world.screenSize * new Vector2(dice.value, dice.value);
}
