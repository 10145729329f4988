namespace Vantorquay.Game.Hud;

/// <summary>A row of a table: a label on the left and its value on the right.</summary>
public sealed class LabelAndTextUI : Component
{
    private Label labelText;
    private Label valText;

    public static LabelAndTextUI Build(Widget column)
    {
        var row = new Widget("Row", column).Across(Anchor.Top, 0, 22);
        return row.Add(new LabelAndTextUI
        {
            labelText = Theme.Label(row, color: Theme.look.muted).At(Anchor.Left),
            valText = Theme.Heading(row, size: Theme.BodyText).At(Anchor.Right),
        });
    }

    public void SetData(string label, string value) => (labelText.text, valText.text) = (label, value);

    public void SetLabel(string label) => labelText.text = label;

    public void SetValue(string value) => valText.text = value;
}
