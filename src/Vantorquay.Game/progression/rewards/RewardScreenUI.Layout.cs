/*
 * Builds the reward screen's widgets: a banner, a scroll for the experience tally and a group for
 * the heroes' sheets, each hidden until the reward routine opens its panel. Build makes the screen
 * object first, fills its panel fields as the widgets appear, and adds it to the root last.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class RewardScreenUI
{
    const float SheetsTop = 262;

    public static RewardScreenUI Build(Widget parent)
    {
        var spotlight = PartyScreens.Spotlight(parent);
        var root = PartyScreens.PlayArea(parent, "Reward screen");
        var screen = new RewardScreenUI();

        var banner = Theme.Picture(root, "party/banner").At(Anchor.Center, 0, 305).Hidden();
        Theme.Title(banner, "VQK_REWARD_TITLE").At(Anchor.Center, 0, 11);
        screen.rewardPanel = banner.Add(new DefaultUIPanel { backdrop = spotlight });
        screen.overviewPanel = screen.BuildScroll(root).At(Anchor.Center, 0, 0).Hidden().Add(new DefaultUIPanel());
        screen.BuildParty(Theme.Group(root, "Party").Hidden());
        return root.Add(screen);
    }

    void BuildParty(Widget group)
    {
        partyPanel = group.Add(new DefaultUIPanel());
        var row = Theme.Row(group, spacing: 8).At(Anchor.Center, 0, SheetsTop).Pivot(Anchor.Top);
        for (var i = 0; i < PartyInfoHolder.MaxPartySize; i++)
        {
            // A sheet and its statistics block share the index i in two lists, and ShareExperience
            // relies on that pairing. The block is a child of the sheet's widget, hung just below
            // its bottom edge.
            partyUI.Add(CharacterDisplayUI.Build(row));
            partyCombatStats.Add(CharacterCombatStatsDisplay.Build(partyUI[i].widget));
            partyCombatStats[i].widget.At(Anchor.Bottom, 0, -6).Pivot(Anchor.Top);
        }
        ventureForwardButton = VentureForwardButton.Build(group, ContinueToMap);
        ventureForwardButton.widget.At(Anchor.Center, 0, -318);
        charactersToLevelText = Theme.Outlined(group, "", 18, Theme.look.gold, Align.End).At(Anchor.Center, -310, -318, 360, 28);
        // Made last because its initialiser reads the filled sheet list and the venture button.
        controllerFocus = group.Add(new ControllerUIFocus_RewardScreen
        {
            partyDisplays = partyUI,
            initialFocus = ventureForwardButton.button,
            onlyManual = true,
        });
    }
}
