/*
 * Builds the balancing sheet's canvas: a ruled title over a row, with the gold and XP panels in a
 * nested column and the combat panel directly in the row. Build creates the three panels while it
 * fills in the BalancingSheet component, so the row and the column must exist by then.
 * ShellUi.Build receives the canvas last, once it is complete.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The designers' scene of the balancing sheet, which the hidden debug panel opens.</summary>
public static class BalancingSheetScene
{
    private const float ColumnWidth = 560;

    public static void Build()
    {
        var canvas = new Canvas("Balancing sheet");
        Theme.Backdrop(canvas, "menu/wall");
        var page = Theme.Column(canvas, 6, Anchor.Top).Fill(12);
        Theme.RuledTitle(page, "VQK_BALANCE_TITLE");
        var columns = Theme.Row(page, 16, Anchor.Top);
        var earnings = Theme.Column(columns, 12, Anchor.Top);
        canvas.Add(new BalancingSheet
        {
            goldSheet = Sheet(earnings, "VQK_BALANCE_GOLD"),
            xpSheet = Sheet(earnings, "VQK_BALANCE_XP"),
            combatSheet = Sheet(columns, "VQK_BALANCE_COMBAT"),
        });
        ShellUi.Build(canvas);
    }

    private static Widget Sheet(Widget parent, string heading)
    {
        var sheet = Theme.ColumnPanel(parent, heading, spacing: 1, padding: 10).Wide(ColumnWidth);
        Theme.Heading(sheet, heading, Theme.BodyText, Theme.look.brass);
        return sheet;
    }
}
