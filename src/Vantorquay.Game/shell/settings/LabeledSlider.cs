/*
 * Pairs a slider with a title and a percentage that follows it. Moves by the player pass through
 * OnMoved, which updates the text and then tells onValChange; code sets and reads the value
 * through SetSliderVal and GetSliderValue, which refresh the text too.
 */
namespace Vantorquay.Game.Shell;

/// <summary>A slider under its title and its value as a percentage.</summary>
public sealed class LabeledSlider : Component
{
    public OnEventFloat? onValChange;

    private Label title;
    private Label valText;

    public Slider slider { get; private set; }

    public static LabeledSlider Build(Widget parent, string title)
    {
        var root = new Widget("Labelled slider", parent).Across(Anchor.Top, 0, 54);
        var view = root.Add(new LabeledSlider { title = Theme.Label(root).At(Anchor.TopLeft, 4) });
        view.SetTitle(title);
        view.valText = Theme.Heading(root, size: Theme.BodyText, color: Theme.look.gold).At(Anchor.TopRight, -4);
        view.slider = Theme.Slider(root, title, view.OnMoved).Across(Anchor.Bottom, 0, 30);
        return view;
    }

    public void SetTitle(string key) => title.text = LocManager.GetLocText(key);

    public float GetSliderValue()
    {
        UpdateValText(slider.value);
        return slider.value;
    }

    public void SetSliderVal(float val)
    {
        // The text is taken from the slider afterwards, not from val, so it matches what the
        // slider really holds.
        slider.value = val;
        UpdateValText(slider.value);
    }

    /// <summary>
    /// Expects a value from 0 to 1: 0.734 is shown as 73%.
    /// </summary>
    private void UpdateValText(float val) => valText.text = $"{Maths.Round(val * 100)}%";

    private void OnMoved(float val)
    {
        UpdateValText(val);
        onValChange?.Invoke(val);
    }
}
