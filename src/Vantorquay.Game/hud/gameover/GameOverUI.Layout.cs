/*
 * Builds the widgets of the game over screen and leaves its panel closed until ActivateGameOverUI
 * opens it. Both buttons are made here, and that method shows just one of them, by whether the run
 * ended against the great evil.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class GameOverUI
{
    public DefaultUIPanel panel;

    private Button mainMenuButton;
    private Button completedRunButton;

    public static GameOverUI Build(Widget parent)
    {
        var root = Theme.Group(parent, "Game over");
        // Created before the buttons, since their click handlers are methods of this instance.
        var screen = root.Add(new GameOverUI());
        var dimmer = Theme.Dimmer(root);
        var card = Theme.ColumnPanel(root, "Game over panel", spacing: 16, padding: 30).Wide(520).At(Anchor.Center, 0, -30);
        Theme.Picture(new Widget("Reels", card).Sized(300, 34), "hud/busted").At(Anchor.Bottom);
        Theme.Outlined(card, "VQK_GAME_OVER_TITLE", 44, Theme.look.gold);
        Theme.Rule(card);
        Theme.Paragraph(card, "VQK_GAME_OVER_TEXT", 18, align: Align.Center);
        screen.mainMenuButton = Theme.PrimaryButton(card, "VQK_GAME_OVER_MAIN_MENU", screen.GoToMainMenu).Named("Main menu").Sized(240, 50);
        screen.completedRunButton = Theme.PrimaryButton(card, "VQK_GAME_OVER_COMPLETED_RUN", screen.GoToCompletedRun)
            .Named("Completed run").Sized(240, 50);
        // The panel sits on the card and not on the root, so the dimmer, a sibling of the card, is
        // handed over as its backdrop.
        screen.panel = card.Add(new DefaultUIPanel { backdrop = dimmer });
        screen.panel.HidePanel(true);
        // Both buttons are listed, as which one will be active is not known yet.
        card.Add(new ControllerUIFocus_Multi { subFocusOptions = [screen.mainMenuButton, screen.completedRunButton] });
        return screen;
    }
}
