/*
 * Builds the hint's rounded row, hidden until the first hint, and puts the component on the
 * parent, so that hiding the row leaves the component itself active.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class TurnHint
{
    public Label targettingDescriptionText;

    private Widget targettingHolder;

    public static TurnHint Build(Widget parent, float y)
    {
        var pill = Theme.Row(parent).Named("Hint").At(Anchor.Bottom, 0, y).Hidden();
        pill.shape = Theme.look.panel with { radius = 15, borderWidth = 1 };
        pill.padding = new Vector2(16, 5);
        return parent.Add(new TurnHint { targettingHolder = pill, targettingDescriptionText = Theme.Label(pill, size: 15) });
    }
}
