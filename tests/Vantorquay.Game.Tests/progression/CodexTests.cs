namespace Vantorquay.Game.Tests.Progression;

public sealed class CodexTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    private IEnumerable<Widget> spotlights => game.FindAll<Widget>().Where(widget => widget.name == "Spotlight");

    [Fact]
    public void The_codex_opens_on_the_heroes_and_shows_the_chosen_one_fresh_at_level_1()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        game.Click("CodexBack");
        game.Click("OpenCodex");
        Assert.NotNull(game.Find("Heroes page"));
        Assert.Null(game.Find("Enemies page"));

        game.Click("Codex warrior");
        game.Click("Codex frost");

        var viewer = CharacterCodexViewer.instance!;
        var shown = viewer.currentDisplay!.GetInst()!;
        Assert.Equal("frost", shown.def.id);
        Assert.Equal((1, shown.maxHealth), (shown.currentLevel, shown.currentHealth));
        Assert.Same(viewer.currentDisplay.sceneObject, Assert.Single(spotlights).parent!.parent);
        Assert.NotNull(game.FindText(shown.GetCharacterName(true)));
    }

    [Fact]
    public void An_enemy_is_made_once_for_its_sheet_however_often_it_is_opened()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var first = game.FindAll<EnemyCodexDisplay>().First();

        game.Click(first.button);
        var copy = first.copy;
        game.Click(first.button);

        Assert.NotNull(copy);
        Assert.Same(copy, first.copy);
        Assert.Single(game.world.scenes.AllObjects().SelectMany(item => item.components).OfType<Enemy>());
        Assert.NotNull(game.FindText(copy.GetEntityName(true)));
    }

    [Fact]
    public void Every_relic_has_an_entry_in_its_column_and_the_relic_key_one_of_its_own()
    {
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.RelicTab}");
        var relics = Content.One<MasterRelicHolderDef>();
        var viewer = game.FindAll<RelicCodexViewer>().Single();

        var entries = game.FindAll<RelicCodexDisplay>().ToList();

        Assert.Equal(relics.relicDefs.Count + 1, entries.Count);
        foreach (var def in relics.relicDefs.Append(relics.relicKeyDef))
        {
            var column = def.displayType switch
            {
                eRelicDisplayType.eOffensive => viewer.offensiveHolder,
                eRelicDisplayType.eDefensive => viewer.defensiveHolder,
                _ => viewer.utilityHolder,
            };
            Assert.Single(entries, entry => entry.myInst!.def == def && entry.sceneObject.parent == column);
        }
    }

    private bool IsCovered(Widget entry) => game.FindAll<Widget>().Any(widget => widget.name == "Curtain" && widget.IsWithin(entry));

    [Fact]
    public void A_relic_found_once_stays_uncovered_after_a_restart_and_an_unmet_enemy_can_still_be_read()
    {
        var relics = Content.One<MasterRelicHolderDef>().relicDefs;
        AchievementManager.instance!.UpdateCodex(eAchievement.eRelicCodex, "", relics[1].relicID);
        SaveManager.instance!.SaveCodexData();
        game.Restart();

        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.RelicTab}");
        var entries = game.FindAll<RelicCodexDisplay>().ToList();
        Assert.Equal([relics[1]], entries.Where(entry => !IsCovered(entry.widget)).Select(entry => entry.myInst!.def));

        game.Click($"CodexTab{CodexUI.EnemyTab}");
        var unmet = game.FindAll<EnemyCodexDisplay>().First();
        Assert.True(IsCovered(unmet.widget));
        game.Click(unmet.button);
        Assert.NotNull(game.FindText(unmet.copy!.GetEntityName(true)));
    }

    [Fact]
    public void The_fate_tab_lists_a_deck_by_the_boons_ticked_and_covers_the_cards_never_drawn()
    {
        var deck = Content.One<FateDeckMasterDef>().healthCostCards;
        AchievementManager.instance!.UpdateCodex(eAchievement.eFateCardCodex, deck[0].cardTitle, -1);
        game.Click("OpenCodex");
        game.Click($"CodexTab{CodexUI.FateTab}");
        var shown = () => game.FindAll<FateCardUI>().ToList();

        Assert.Equal(deck, shown().Select(card => card.myCard));
        Assert.Equal([false, .. deck.Skip(1).Select(_ => true)], shown().Select(card => IsCovered(card.widget)));
        Assert.Equal([true, .. deck.Skip(1).Select(_ => false)], shown().Select(card => card.hoverScale.active));

        foreach (var toggle in game.FindAll<Toggle>().ToList())
            game.Click(toggle);
        Assert.Empty(shown());
        game.Click("VQK_CODEX_BOON_SOUL");
        Assert.Equal(deck.Where(card => card.boonDef.GetBoonType() == eFateBoonType.eGainSoulShard), shown().Select(card => card.myCard));
    }

    [Theory]
    [InlineData("OpenCodex", "Codex burning")]
    [InlineData("OpenLeaderboard", "LeaderboardBack")]
    public void The_pad_walks_into_a_panel_and_comes_back_to_the_button_that_opened_it(string opener, string inside)
    {
        game.Press(Control.PadDown);
        for (var step = 0; step < 10 && UiEvents.instance!.selected?.name != opener; step++)
            game.Press(Control.PadDown);

        game.Press(Control.PadA);
        game.StepSeconds(0.5f);
        var entered = UiEvents.instance.selected?.name;
        game.Press(Control.PadB);
        game.StepSeconds(0.5f);

        Assert.Equal((inside, opener), (entered, UiEvents.instance.selected?.name));
    }
}
