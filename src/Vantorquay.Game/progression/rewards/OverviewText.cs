/*
 * Builds one line of a tally and animates its number. SetValue starts CountUp as a routine, and
 * SkipTextAnim raises a flag that the routine reads on its next step, so a skipped count still
 * ends on the full value.
 */
namespace Vantorquay.Game.Progression;

/// <summary>One line of a tally, in ink: a title, or a label whose value counts up.</summary>
public sealed class OverviewText : Component
{
    public Label labelDisplay;
    public Label valueDisplay;
    public Widget textRect;

    bool skipAnim;

    public static OverviewText Build(Widget holder, bool isTitle)
    {
        var row = new Widget("Overview line", holder).Across(Anchor.Top, 0, isTitle ? 52 : 34);
        var (ink, red) = (Theme.look.ink, Theme.look.velvet);
        Theme.Box(row, isTitle ? red : ink.WithAlpha(0.15f)).Across(Anchor.Bottom, 1, isTitle ? 2 : 1);
        return row.Add(new OverviewText
        {
            textRect = row,
            labelDisplay = isTitle
                ? Theme.Heading(row, "", 24, red).Fill(0, 14, 0, 2)
                : Theme.Label(row, "", 18, ink).Fill(4, 0, 80, 0),
            valueDisplay = Theme.Heading(row, "", Theme.HeadingText, red).At(Anchor.Right, -4),
        });
    }

    public void SetLabel(string text) => labelDisplay.text = text;

    /// <summary>Writes both sides of the line as they are, with no count.</summary>
    public void SetText(string label, string value) => (labelDisplay.text, valueDisplay.text) = (label, value);

    public void ClearValue() => valueDisplay.text = "";

    public void SetAlighnment(Align alignment) => labelDisplay.align = alignment;

    public void HideLabel() => labelDisplay.color = Color.white.WithAlpha(0);

    /// <summary>
    /// Keeps the height that Build gave the row, 52 for a title and 34 for other lines.
    /// </summary>
    public void SetWidth(float width) => textRect.Sized(width, textRect.sizeDelta.Y);

    public void SetValue(int value, float duration)
    {
        // Written at once because zero and negative values start no count and stay as they are.
        valueDisplay.text = value.ToString();
        if (value > 0)
            StartRoutine(CountUp(value, duration));
    }

    public void SkipTextAnim() => skipAnim = true;

    IEnumerator CountUp(int value, float duration)
    {
        // A skip left over from an earlier count would otherwise end this one before its first
        // step.
        skipAnim = false;
        for (var t = 0f; t < 1 && !skipAnim;)
        {
            // Advances before the text is written, so with a duration of 2 and frames of 0.5
            // seconds a value of 100 shows 25, 50, 75 and 100.
            t += Clock.deltaTime / duration;
            valueDisplay.text = Maths.Round(Maths.Lerp(0, value, t)).ToString();
            MasterAudioController.instance?.PlayEncounterOverview();
            yield return null;
        }
        // A skip leaves the number short and the last step can carry t past 1; either way the line
        // ends on the exact value.
        valueDisplay.text = value.ToString();
    }
}
