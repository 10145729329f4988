/*
 * Lays out the main menu and hands its widgets to the fields that the menu's logic works on. Build
 * places the title, the signboard and the panels, then BuildButtons fills the signboard and ties
 * each button to a method of the menu. What is visible at first is not settled here: OnStart does
 * that through UpdateButtonStates, once all the fields are set.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class MainMenuUI
{
    private const float ButtonWidth = 224;

    /// <summary>
    /// Pairs of text keys, a role and the names under it, shown in this order.
    /// </summary>
    private static readonly (string role, string names)[] credits =
    [
        ("VQK_CREDITS_GAME", "VQK_CREDITS_GAME_NAMES"),
        ("VQK_CREDITS_TYPE", "VQK_CREDITS_TYPE_NAMES"),
        ("VQK_CREDITS_TOOLS", "VQK_CREDITS_TOOLS_NAMES"),
    ];

    public static MainMenuUI Build(Widget canvas)
    {
        // The component joins the canvas while its fields are still empty. Its OnStart uses the
        // run buttons, the saved-run panel and the ascension control, so these must be set before
        // it runs.
        var menu = canvas.Add(new MainMenuUI());
        var front = MenuTheatre.StageArea(canvas);
        var signboard = Signboard(front);
        menu.titleFrame = Title(canvas);

        menu.loadGameUIDisplay = LoadGameUIDisplay.Build(front);
        menu.loadGameUIDisplay.widget.At(Anchor.BottomLeft, 382, 4);
        ChangeLog.Build(front).widget.At(Anchor.BottomRight, -14, 4, 330, 93);
        BuildVersionDisplay.Build(canvas).widget.At(Anchor.BottomLeft, 14, 10);
        var ascensionEffects = AscencionTooltip.Build(front);
        // The same spot as the saved-run panel. The two do not meet, because that panel needs a
        // saved run and the control that opens this one is hidden while there is one.
        ascensionEffects.widget.At(Anchor.BottomLeft, 382, 4);

        menu.leaderboard = ViewLeaderBoards.Build(canvas);
        menu.codexUI = CodexUI.Build(canvas);
        menu.BuildButtons(signboard, ascensionEffects);
        menu.achievementViewer = AchievementViewer.Build(canvas);
        menu.BuildCredits(canvas);
        return menu;
    }

    // The lettering bobs inside a frame that stays put, so that what keeps clear of the title need not bob with it.
    private static Widget Title(Widget canvas)
    {
        var frame = new Widget("Title", canvas).At(Anchor.Top, 0, -24, 820, 207);
        Theme.Picture(frame, "menu/title").Fill().Add(new ConstantMove().Tuned("menu-title"));
        return frame;
    }

    private static Stack Signboard(Widget parent)
    {
        // The extra 32 is the padding of 16 on both sides, which leaves the buttons their full
        // width.
        var board = Theme.ColumnPanel(parent, "Signboard", spacing: 9, padding: 16).Wide(ButtonWidth + 32);
        board.At(Anchor.BottomLeft, 236, 296).Pivot(Anchor.Center);
        // The sides -1 and 1 put the chains 96 to the left and right of the middle.
        foreach (var side in new[] { -1, 1 })
            Theme.Picture(board, "menu/chain").Floating().At(Anchor.Top, side * 96, -12).Pivot(Anchor.Bottom);
        return board;
    }

    private static Button AddButton(Widget board, string name, string text, Action onClick) =>
        Theme.Button(board, text, onClick).Named(name).Sized(ButtonWidth, 40);

    private static Button AddPlayButton(Widget board, string name, string text, Action onClick)
    {
        var button = Theme.PrimaryButton(board, text, onClick).Named(name).Sized(ButtonWidth, 60);
        button.label.fontSize = 24;
        return button;
    }

    /// <summary>
    /// The order of these calls is the order on the board. The buttons for both cases are built,
    /// and UpdateButtonStates then shows either Continue and Abandon or New run with the ascension
    /// control.
    /// </summary>
    private void BuildButtons(Widget board, AscencionTooltip ascensionEffects)
    {
        continueRunButton = AddPlayButton(board, "Continue", "VQK_MENU_CONTINUE", ContinueRun);
        abandonRunButton = AddButton(board, "AbandonRun", "VQK_MENU_ABANDON", GoToAbandonConfirm);
        newGameButton = AddPlayButton(board, "NewRun", "VQK_MENU_NEW_RUN", StartNewGame);
        ascnencionHandler = AscnecionUISetter.Build(board, ascensionEffects);
        AddButton(board, "OpenCodex", "VQK_MENU_CODEX", ShowCodex);
        if (AchievementManager.instance is not null)
            AddButton(board, "OpenAchievements", "VQK_MENU_ACHIEVEMENTS", ShowAchievements);
        AddButton(board, "OpenLeaderboard", "VQK_MENU_LEADERBOARD", ShowLeaderboard);
        AddButton(board, "OpenSettings", "VQK_ST_TITLE", () => SettingsMenu.instance.OpenSettings(true));
        AddButton(board, "OpenCredits", "VQK_MENU_CREDITS", ShowCredits);
        // The address is tested only here, so it must be set before the buttons are built; one
        // that is set later brings no button.
        if (communityAddress != "")
            AddButton(board, "Community", "VQK_MENU_COMMUNITY", OpenDiscord);
        if (productAddress != "")
            AddButton(board, "WebPage", "VQK_MENU_WEB_PAGE", OpenQuillmarrow);
        AddButton(board, "Quit", "VQK_MENU_QUIT", ExitGame);
        // Focus is given both New run and Continue, since only one of the two is visible at a
        // time.
        board.Add(new ControllerUIFocus_MainMenu { initialFocus = newGameButton, loadGameOption = continueRunButton, focusOnStart = true });
    }

    private void BuildCredits(Widget canvas)
    {
        creditsPanel = Theme.Dialog(canvas, "Credits", 580, spacing: 16);
        var panel = creditsPanel.widget;
        Theme.Picture(panel, "menu/title").Sized(440, 111);
        foreach (var (role, names) in credits)
        {
            var entry = Theme.Column(panel, 2);
            Theme.Heading(entry, role, Theme.SmallText, Theme.look.brass);
            Theme.Label(entry, names, 18, align: Align.Center);
        }
        Theme.Rule(panel);
        Theme.Heading(panel, "VQK_CREDITS_THANKS", color: Theme.look.gold);
        var back = Theme.PrimaryButton(panel, "VQK_MENU_BACK", () => creditsPanel.HidePanel()).Named("CreditsBack");
        panel.Add(new ControllerUIFocus { initialFocus = back });
    }
}
