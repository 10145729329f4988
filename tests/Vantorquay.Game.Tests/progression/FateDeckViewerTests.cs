/*
 * Builds the fate deck viewer directly on a canvas and checks which cards it lists and which it
 * keeps covered. The tests step the game once after building, then read the active card slots or
 * count the curtain images.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class FateDeckViewerTests
{
    [Fact]
    public void The_codex_lists_one_deck_narrowed_to_the_ticked_boons()
    {
        using var game = GameDriver.AtMainMenu();
        var viewer = FateDeckViewer.Build(new Canvas("Codex", 50));
        game.Step();
        // Reads the slots again on each call and skips inactive ones; the comparisons also fix the
        // order of the cards.
        List<BaseFateCardDef?> Shown() => [.. viewer.fateCardHolder.children.Where(card => card.active).Select(card => card.Get<FateCardUI>().myCard)];
        var decks = Content.One<FateDeckMasterDef>();
        Assert.Equal(decks.healthCostCards, Shown());

        // One click on each toggle has to empty the list, so they must start out ticked.
        foreach (var toggle in new[] { viewer.healthToggle, viewer.goldToggle, viewer.soulToggle, viewer.statToggle, viewer.statusToggle, viewer.recruitToggle, viewer.RewardToggle })
            game.Click(toggle);
        Assert.Empty(Shown());
        game.Click(viewer.soulToggle);
        Assert.Equal(decks.healthCostCards.FindAll(card => card.boonDef is FateBoonSoulShardDef), Shown());

        // The second press on the same deck must change nothing, and the boon filter must carry
        // over from the health deck.
        game.Click(viewer.goldPanelButton);
        game.Click(viewer.goldPanelButton);
        Assert.Equal(decks.goldFateCards.FindAll(card => card.boonDef is FateBoonSoulShardDef), Shown());
    }

    [Fact]
    public void Only_the_cards_that_a_room_has_dealt_show_their_face()
    {
        using var game = GameDriver.AtMainMenu();
        var dealt = Content.One<FateDeckMasterDef>().healthCostCards.Take(2).ToList();
        // Recorded before the viewer is built, so the viewer meets these two titles as already
        // dealt.
        foreach (var card in dealt)
            AchievementManager.instance!.UpdateCodex(eAchievement.eFateCardCodex, card.cardTitle, -1);
        var viewer = FateDeckViewer.Build(new Canvas("Codex", 50));
        game.Step();

        var shown = viewer.fateCardHolder.children.Where(card => card.active).ToList();
        // Counts curtains in the whole game, which works while the viewer is the only thing
        // showing any.
        var covered = game.FindAll<Image>().Count(image => image.sprite?.name == "codex/curtain");
        Assert.Equal(shown.Count - dealt.Count, covered);
        Assert.All(dealt, card => Assert.NotNull(game.FindText(card.cardTitle)));
    }
}
