/*
 * Builds the leaderboard's dialog and hands the view the widgets that its other methods use: the
 * row holder, the empty text and the platform button. They must be set before OnStart, which fills
 * the table and shows or hides that button.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class ViewLeaderBoards
{
    private const float Width = 560;

    public static ViewLeaderBoards Build(Widget parent)
    {
        var panel = Theme.Dialog(parent, "Leaderboard", Width, spacing: 10);
        var content = panel.widget;
        var view = content.Add(new ViewLeaderBoards { panel = panel });
        Theme.RuledTitle(content, "VQK_LEADERBOARD_TITLE");
        Theme.Heading(content, "VQK_LEADERBOARD_HERE", Theme.SmallText, Theme.look.brass);

        // Tall enough for a full load: 14 rows of 30 with a gap of 2 come to 448. The 2 matches
        // the spacing of the column below, so change both together.
        var table = new Widget("Table", content).Across(Anchor.Top, 0, MobilePlatformManager.LeaderboardRows * (LeaderboardDisplay.Height + 2));
        view.holder = Theme.Column(table, 2, Anchor.Top).Fill();
        var empty = new Widget("Empty", table).At(Anchor.Center, 0, 0, Width - 140, 80);
        view.emptyText = Theme.Paragraph(empty, "VQK_LEADERBOARD_EMPTY", color: Theme.look.muted, align: Align.Center);

        var buttons = Theme.Row(content, 12);
        view.platformButton = Theme.Button(buttons, "VQK_LEADERBOARD_PLATFORM", view.ShowPlatformLeaderboard).Named("PlatformLeaderboard");
        var back = Theme.PrimaryButton(buttons, "VQK_MENU_BACK", view.CloseLeaderboard).Named("LeaderboardBack");
        content.Add(new ControllerUIFocus { initialFocus = back });
        return view;
    }
}
