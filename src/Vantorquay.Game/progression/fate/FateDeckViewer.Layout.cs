/*
 * Lays out the codex panel and hands its tabs, toggles, cover and card grid to a new
 * FateDeckViewer. The tabs and toggles are made from tabCosts and toggleBoons, then assigned to
 * named fields by position, so the order of those arrays decides which button each field holds.
 * Clicks are not hooked up here but in OnStart.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class FateDeckViewer
{
    const float TabWidth = 168, ToggleWidth = 132, FilterHeight = 40, Gap = 12, CardSpacing = 14;
    const int Columns = 4;

    /// <summary>
    /// Names the tabs and also the footer of a card in view mode, which is why the key has a name
    /// though it has no tab.
    /// </summary>
    public static string DeckName(eFateCostType type) => type switch
    {
        eFateCostType.eGoldLoss => "VQK_FATE_DECK_GOLD",
        eFateCostType.eHealthCost => "VQK_FATE_DECK_HEALTH",
        eFateCostType.eBonusStatChange => "VQK_FATE_DECK_STAT",
        eFateCostType.eNextEncounterDebuff => "VQK_FATE_DECK_STATUS",
        _ => "VQK_FATE_DECK_KEY",
    };

    /// <summary>Fills a panel of the codex: the decks as tabs down the left, the boons to show along the top.</summary>
    public static FateDeckViewer Build(Widget parent)
    {
        var root = new Widget("Fate deck viewer", parent).Fill();
        var viewer = root.Add(new FateDeckViewer());

        var tabColumn = Theme.Column(root, 8, Anchor.Top).At(Anchor.TopLeft, 0, 0, TabWidth, 0).Fit(false, true);
        // ToArray makes each button once; a lazy query would build new ones whenever it was read
        // again.
        var tabs = tabCosts.Select(type => Theme.Button(tabColumn, DeckName(type)).Sized(TabWidth, 44)).ToArray();
        (viewer.healthPanelButton, viewer.goldPanelButton, viewer.statPanelButton, viewer.statusPanelButton) = (tabs[0], tabs[1], tabs[2], tabs[3]);

        var filters = Theme.Row(root, 6, Anchor.Left).At(Anchor.TopLeft, TabWidth + Gap, 0).Fit();
        // A boon added to toggleBoons needs a field assigned below and a place in the toggles
        // property as well.
        var toggles = toggleBoons.Select(boon => Theme.Toggle(filters, FilterName(boon)).Sized(ToggleWidth, FilterHeight)).ToArray();
        (viewer.healthToggle, viewer.goldToggle, viewer.soulToggle, viewer.statToggle) = (toggles[0], toggles[1], toggles[2], toggles[3]);
        (viewer.statusToggle, viewer.recruitToggle, viewer.RewardToggle) = (toggles[4], toggles[5], toggles[6]);

        // The cards start clear of the tabs and filters: 168 + 12 = 180 from the left and 40 + 12
        // = 52 from the top.
        var shelf = new Widget("Cards", root).Fill(TabWidth + Gap, FilterHeight + Gap, 0, 0);
        // Only the alpha given here lasts, since UpdatePanelImages swaps the colour and keeps the
        // 0.22.
        viewer.cover = Theme.Box(shelf, Theme.look.well, Color.white.WithAlpha(0.22f)).Fill();
        var list = Theme.Scroll(shelf, "Fate cards", CardSpacing);
        viewer.fateCardHolder = Theme.Grid(list.content, Columns, FateCardUI.Width, FateCardUI.Height, CardSpacing);
        // The cards cannot be taken here, so the pad rests on the tabs and scrolls the cards with the other stick.
        root.Add(new ControllerUIFocus { initialFocus = tabs[0], scrollBarToHandle = list });
        return viewer;
    }

    static string FilterName(eFateBoonType boon) => boon switch
    {
        eFateBoonType.eGainHealth => "VQK_FATE_FILTER_HEALTH",
        eFateBoonType.eGainGold => "VQK_FATE_FILTER_GOLD",
        eFateBoonType.eGainSoulShard => "VQK_FATE_FILTER_SOUL",
        eFateBoonType.eBonusStatGain => "VQK_FATE_FILTER_STAT",
        eFateBoonType.eNextCombatStatus => "VQK_FATE_FILTER_STATUS",
        eFateBoonType.eRecruitTicket => "VQK_FATE_FILTER_RECRUIT",
        _ => "VQK_FATE_FILTER_REWARD",
    };
}
