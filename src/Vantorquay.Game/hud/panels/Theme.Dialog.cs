namespace Vantorquay.Game.Hud;

public static partial class Theme
{
    /// <summary>A column in the middle of the screen over a dimmer, hidden until it is opened. Add to its widget.</summary>
    public static DefaultUIPanel Dialog(Widget parent, string name, float width, float spacing = 14)
    {
        var dimmer = Dimmer(parent);
        var panel = ColumnPanel(parent, name, spacing, padding: 26).Wide(width).Add(new DefaultUIPanel { backdrop = dimmer });
        panel.HidePanel(instant: true);
        return panel;
    }

    /// <summary>The name of a dialog's title row, which the pop-ups that come and go over any screen keep clear of.</summary>
    public const string RuledTitleName = "Ruled title";

    /// <summary>A title between two brass lines, across a column.</summary>
    public static void RuledTitle(Widget parent, string text)
    {
        var row = Row(parent, 16).Named(RuledTitleName).Across(Anchor.Top, 0, 40);
        Rule(row).Grow();
        Title(row, text);
        Rule(row).Grow();
    }
}
