/*
 * Fills and shows the panel of ascension effects. Build leaves it hidden, and both the toggle and
 * the direct call go through ShowAscencTooltip, which keeps isShown in step with the panel.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The panel that lists what the chosen ascension level changes.</summary>
public sealed class AscencionTooltip : Component
{
    private DefaultUIPanel ascencionPanel;
    private Label titleText;
    private Label ascencionText;
    /// <summary>
    /// Starts false to match the instant hide in Build.
    /// </summary>
    private bool isShown;

    public static AscencionTooltip Build(Widget parent)
    {
        var panel = Theme.ColumnPanel(parent, "Ascension effects", spacing: 4, padding: 14).Wide(500);
        var view = panel.Add(new AscencionTooltip
        {
            ascencionPanel = panel.Add(new DefaultUIPanel { scaleX = false }),
            titleText = Theme.Heading(panel, size: 18, color: Theme.look.gold),
            ascencionText = Theme.Paragraph(panel, size: 15),
        });
        view.ascencionPanel.HidePanel(instant: true);
        return view;
    }

    public void ToggleAscencionTooltip() => ShowAscencTooltip(!isShown);

    public void ShowAscencTooltip(bool show)
    {
        // The texts are set before the test for a change, so a panel that is already open follows
        // a new level. Without a manager the old texts stay.
        if (show && AscencionManager.instance is { } ascension)
        {
            titleText.text = ascension.GetCurrentAscencionLevelText();
            ascencionText.text = ascension.GetAscnencionModifierText();
        }
        if (show == isShown)
            return;
        isShown = show;
        if (show)
            ascencionPanel.UnhidePanel();
        else
            ascencionPanel.HidePanel();
    }
}
