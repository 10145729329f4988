/*
 * Lays out the curtain-call canvas and hands back the component that runs it. Build hangs the
 * backdrop, the title banner, the tally scroll, the score plaque and the return button, and keeps
 * the widgets that the screen later writes to in its private fields. BuildBows then stands one
 * figure per party member under the plaque. The screen joins the canvas last, since its OnStart
 * and its tally routine write straight into those fields.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class CompleteRunOverview
{
    // Four heroes take their bow side by side, each prop clear of the next, and the line still ends short of the right curtain.
    const float StageRight = 300, FloorY = -196, FigureSize = 160, BowSpacing = 148;

    public VentureForwardButton returnButton;

    Label totalPointsText;
    Label titleText;
    ScrollView overviewScroll;
    Widget scorePostedDisplay;

    /// <summary>The party takes its bow on stage beside the scroll that the score is written on.</summary>
    public static CompleteRunOverview Build(Widget canvas)
    {
        var screen = new CompleteRunOverview();
        Theme.Backdrop(canvas, "ending/curtain-call");

        var banner = Theme.Picture(canvas, "party/banner").At(Anchor.Center, 0, 305);
        screen.titleText = Theme.Title(banner).At(Anchor.Center, 0, 11);

        var scroll = Theme.Picture(canvas, "party/scroll").At(Anchor.Center, -320, -36);
        screen.overviewScroll = Theme.Scroll(scroll, "Tally", spacing: 0).Fill(50, 62, 38, 58);
        screen.overviewScroll.content.padding = new(16, 0);
        // The tally lines belong inside the scroll's content, because ScrollBottom moves this
        // scroll to keep the newest line in view.
        screen.overviewHolder = screen.overviewScroll.content;

        var plaque = Theme.Picture(canvas, "ending/plaque").At(Anchor.Center, StageRight, 150);
        screen.totalPointsText = Theme.Outlined(plaque, "", 30, Theme.look.gold).Fill(30, 8, 30, 8);
        // Stays hidden until ScorePosted_Callback shows it, so the player is not told of a posted
        // score before the leaderboard has answered.
        screen.scorePostedDisplay = Theme.Outlined(plaque, "VQK_COMPLETED_RUN_SCORE_POSTED", Theme.SmallText, Theme.look.paper)
            .At(Anchor.Bottom, 0, -22).Hidden();
        BuildBows(canvas);

        screen.returnButton = Theme.PrimaryButton(canvas, "VQK_COMPLETED_RUN_MAIN_MENU", screen.ReturnToMainMenu)
            .Named("CompletedRunMainMenu").Sized(260, 52).At(Anchor.Center, StageRight, -304).Add(new VentureForwardButton());
        canvas.Add(new ControllerUIFocus { initialFocus = screen.returnButton.button, scrollBarToHandle = screen.overviewScroll });
        return canvas.Add(screen);
    }

    static void BuildBows(Widget canvas)
    {
        var members = PartyInfoHolder.instance.characters;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            // The line is centred on StageRight whatever the party's size. Four heroes stand 1.5
            // and 0.5 spacings either side of it, at x = 78, 226, 374 and 522, while a lone hero
            // stands at 300.
            var spot = new Widget(member.def.id, canvas).Sized(FigureSize, FigureSize)
                .At(Anchor.Center, StageRight + (i - (members.Count - 1) / 2f) * BowSpacing, FloorY).Pivot(Anchor.Bottom);
            Theme.Figure(spot, FigureSize).Fill().Show(member.def.image, member.def.color);
            var plate = Theme.Picture(spot, "ending/name-plate").At(Anchor.Bottom, 0, -30);
            Theme.Heading(plate, member.def.GetCharacterName(withColor: false), 15, Theme.look.paper).At(Anchor.Center, 0, 6);
            Theme.Label(plate, LocManager.Format("VQK_SHOW_LEVEL", member.currentLevel), 14, Theme.look.gold, Align.Center)
                .At(Anchor.Center, 0, -11);
        }
    }
}
