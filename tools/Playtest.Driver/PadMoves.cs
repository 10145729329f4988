/*
 * Moves the pad's selection one push at a time until it rests on the target, then presses A.
 * FirstStep searches breadth first over the neighbours that UiEvents reports and returns just the
 * opening push of a shortest route. PadSelect asks it again after each push, so the route starts
 * from wherever the selection really landed.
 */
namespace Vantorquay.Playtest;

/// <summary>Works the screens with the pad alone.</summary>
public static class PadMoves
{
    static readonly (Vector2 direction, Control control)[] steps =
    [
        (Vector2.UnitY, Control.LeftStickUp), (-Vector2.UnitY, Control.LeftStickDown),
        (-Vector2.UnitX, Control.LeftStickLeft), (Vector2.UnitX, Control.LeftStickRight),
    ];

    extension(GameDriver game)
    {
        /// <summary>Steers the selection to a control, once it can be reached, and presses it.</summary>
        public void PadPress(Selectable target)
        {
            game.PadSelect(target);
            game.Press(Control.PadA);
        }

        public void PadSelect(Selectable target)
        {
            game.WaitUntil(() => target.isUsable && UiEvents.instance.IsReachable(target) && !BaseUIPanel.GB_isAnimating, 20, $"{target}");
            for (var pushes = 0; UiEvents.instance.selected != target; pushes++)
            {
                // Gives up when nothing is selected, when no route leads to the target, or when 31
                // pushes have not reached it.
                if (UiEvents.instance.selected is not { } from || FirstStep(from, target) is not { } push || pushes > 30)
                    throw new PlaytestException($"The pad cannot get from '{UiEvents.instance.selected}' to '{target}'");
                game.Press(push);
            }
        }
    }

    static Control? FirstStep(Selectable from, Selectable target)
    {
        var seen = new HashSet<Selectable> { from };
        var waiting = new Queue<(Selectable control, Control? first)>([(from, null)]);
        while (waiting.TryDequeue(out var at))
        {
            if (at.control == target)
                return at.first;
            // Each control inherits the push that began its route: if up leads to B, and right
            // from B to C, C is queued with up.
            foreach (var (direction, control) in steps)
                if (UiEvents.instance.Neighbour(at.control, direction) is { } next && seen.Add(next))
                    waiting.Enqueue((next, at.first ?? control));
        }
        return null;
    }
}
