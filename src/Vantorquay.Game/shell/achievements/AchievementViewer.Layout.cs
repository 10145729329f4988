/*
 * Builds the achievements screen and hands back a viewer that is ready to open. The widgets go top
 * to bottom into one dialog column: title, count, scrolling card grid, buttons. The viewer's
 * methods then work on those same widgets.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class AchievementViewer
{
    private const float Columns = 2, Spacing = 10, ListHeight = 452;

    public static AchievementViewer Build(Widget canvas)
    {
        // One Spacing is enough because two columns leave one gap between them; more columns would
        // need a wider sum.
        var panel = Theme.Dialog(canvas, "Achievements", Columns * AchievementDisplay.CardWidth + Spacing + 84, spacing: 12);
        var column = panel.widget;
        Theme.RuledTitle(column, "VQK_ACHIEVEMENTS_TITLE");
        var count = Theme.Label(column, size: Theme.BodyText, color: Theme.look.brass, align: Align.Center);

        var frame = Theme.Box(column, Theme.look.well).Across(Anchor.Top, 0, ListHeight);
        var list = Theme.Scroll(frame, spacing: Spacing);
        var grid = Theme.Grid(list.content, (int)Columns, AchievementDisplay.CardWidth, AchievementDisplay.CardHeight, Spacing);

        // The viewer has to exist before the buttons, whose handlers are its own methods;
        // platformButton and focus are filled in afterwards.
        var viewer = canvas.Add(new AchievementViewer { animPanel = panel, displayHolder = grid, currentText = count });
        var buttons = Theme.Row(column, 12);
        viewer.platformButton = Theme.Button(buttons, "VQK_ACHIEVEMENTS_PLATFORM", viewer.ShowPlatformLeaderboard).Named("PlatformAchievements");
        var back = Theme.PrimaryButton(buttons, "VQK_MENU_BACK", viewer.CloseAchievements).Named("AchievementsBack");
        viewer.focus = column.Add(new ControllerUIFocus { initialFocus = back, scrollBarToHandle = list, onlyManual = true });
        return viewer;
    }
}
