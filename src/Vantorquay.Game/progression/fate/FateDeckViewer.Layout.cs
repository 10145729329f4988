namespace Vantorquay.Game.Progression;

public sealed partial class FateDeckViewer
{
    private static readonly (eFateCostType cost, string text)[] costTabs =
    [
        (eFateCostType.eGoldLoss, "VQK_CODEX_FATE_GOLD"),
        (eFateCostType.eHealthCost, "VQK_CODEX_FATE_HEALTH"),
        (eFateCostType.eBonusStatChange, "VQK_CODEX_FATE_STATS"),
        (eFateCostType.eNextEncounterDebuff, "VQK_CODEX_FATE_CURSES"),
    ];

    // In the order of the filter.
    private static readonly (eFateBoonType boon, string text)[] boonFilters =
    [
        (eFateBoonType.eGainHealth, "VQK_CODEX_BOON_HEALTH"),
        (eFateBoonType.eGainGold, "VQK_CODEX_BOON_GOLD"),
        (eFateBoonType.eGainSoulShard, "VQK_CODEX_BOON_SOUL"),
        (eFateBoonType.eBonusStatGain, "VQK_CODEX_BOON_STAT"),
        (eFateBoonType.eNextCombatStatus, "VQK_CODEX_BOON_STATUS"),
        (eFateBoonType.eRecruitTicket, "VQK_CODEX_BOON_RECRUIT"),
        (eFateBoonType.eRewardTicket, "VQK_CODEX_BOON_REWARD"),
    ];

    public static FateDeckViewer Build(Widget pages)
    {
        var page = Theme.Column(pages, 8, Anchor.Top).Named("Fate page").Fill();
        var viewer = page.Add(new FateDeckViewer());

        var costs = Theme.Row(page, 10);
        foreach (var (cost, text) in costTabs)
        {
            var button = Theme.Button(costs, text, () => viewer.SetCurrentCostType(cost)).Named($"FateCost{(int)cost}").Sized(180, 36);
            button.navigable = false;
            viewer.costButtons[(int)cost] = button;
        }
        var boons = Theme.Row(page, 4);
        foreach (var (boon, text) in boonFilters)
        {
            var toggle = Theme.Toggle(boons, text).Sized(148, 32);
            toggle.isOn = true;
            viewer.boonToggles.Add((toggle, boon));
        }

        var shelf = new Widget("Shelf", page).Across(Anchor.Top, 0, FateCardUI.Height + 28);
        viewer.cover = Theme.Box(shelf, BoxStyle.Solid(10), Color.white).Fill();
        viewer.cover.opacity = 0.16f;
        viewer.list = Theme.Scroll(shelf, "Fate cards", spacing: 10, vertical: false);
        viewer.fateCardHolder = viewer.list.content;
        viewer.focus = page.Add(new ControllerUIFocus { scrollBarToHandle = viewer.list });
        return viewer;
    }
}
