/*
 * Shows an action's current keys and starts the choice of a new one. A press records its direction
 * and passes the row to InputRebindManager, which listens for the key. The manager's onRefresh
 * then calls RefreshInputText, which also gives the buttons their first text.
 */
namespace Vantorquay.Game.Shell;

/// <summary>A row of the controls panel: an action, and a button for its key or for each direction's.</summary>
public sealed class InputRebindButton : Component
{
    private const float KeysWidth = 150, KeyGap = 8, RowHeight = 36;

    private readonly Dictionary<AxisRange, Label> keyTexts = [];

    public InputActionDef myAction { get; private init; }

    /// <summary>The direction that was pressed last.</summary>
    public AxisRange myAxisRange { get; private set; }

    public static InputRebindButton Build(Widget parent, InputActionDef action)
    {
        var row = Theme.Row(parent, KeyGap).Across(Anchor.Top, 0, RowHeight);
        var view = row.Add(new InputRebindButton { myAction = action });
        Theme.Label(row, action.label).Sized(0, RowHeight).Grow();

        AxisRange[] ranges = action.isAxis ? [AxisRange.Negative, AxisRange.Positive] : [AxisRange.Positive];
        // Shares the same total width among the buttons: one gets 158 - 8 = 150, and two get 158 /
        // 2 - 8 = 71 each, which with the gap between them is 150 again.
        var width = (KeysWidth + KeyGap) / ranges.Length - KeyGap;
        foreach (var range in ranges)
        {
            // An action that is not an axis has a single button, filed under Positive like the
            // range it rebinds.
            Action rebind = !action.isAxis ? view.RebindMyButton : range == AxisRange.Positive ? view.RebindMyPositiveAxis : view.RebindMyNegativeAxis;
            view.keyTexts[range] = Theme.Button(row, "", rebind).Named($"{action.id} {range}").Sized(width, RowHeight).label;
        }
        return view;
    }

    public void RefreshInputText()
    {
        foreach (var (range, label) in keyTexts)
            label.text = InputRebindManager.instance.GetInputBindingName(myAction.id, range);
    }

    public void RebindMyButton() => Rebind(AxisRange.Positive);

    public void RebindMyPositiveAxis() => Rebind(AxisRange.Positive);

    public void RebindMyNegativeAxis() => Rebind(AxisRange.Negative);

    private void Rebind(AxisRange range)
    {
        // Set before the call, because the manager reads the range from this row only after its
        // listening delay.
        myAxisRange = range;
        InputRebindManager.instance.StartRebinding(this);
    }
}
