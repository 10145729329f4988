/*
 * Checks the side panel that stays up during a run: level text, party cards, map button and summon
 * button. Each test forms a party through the driver first, then changes the shared party or panel
 * state and reads the widgets back. The panel and party are looked up through their instances at
 * each use, so nothing is held from before the party was formed.
 */
namespace Vantorquay.Game.Tests;

public sealed class SidePanelTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu();

    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;
    static PartyInfoHolder party => PartyInfoHolder.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(eAscencionLevel.eNone, "0")]
    [InlineData(eAscencionLevel.eAscencion05, "5")]
    public void The_panel_shows_the_level_the_run_is_played_at(eAscencionLevel level, string shown)
    {
        // Both levels are set before the party forms, so the panel is filled from them as the run
        // begins.
        AscencionManager.instance.maxAscencionLevel = AscencionManager.instance.currentAscencionLevel = level;
        game.FormParty();
        Assert.True(sidePanel.ascencionHolder.activeInHierarchy);
        Assert.Equal(shown, sidePanel.ascencionText.text);
    }

    // The dead keep their card with the dead look; one who leaves alive has none, and the roster closes up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_member_who_leaves_takes_the_dead_look_or_gives_up_the_card(bool dies)
    {
        game.FormParty();
        var leaver = party.characters[1];
        if (dies)
            leaver.ModifyCurrentHealth(-999);
        else
            party.RemovePartyMember(leaver);

        // Only active cards count, so a card that is hidden but still refers to the leaver passes
        // as given up.
        var cards = sidePanel.partyRosterDisplay.FindAll(card => card.sceneObject.active && card.GetCharacter() == leaver);
        if (dies)
            Assert.False(Assert.Single(cards).button.interactable);
        else
            Assert.Empty(cards);
    }

    [Fact]
    public void The_map_button_folds_the_pop_ups_at_rest_and_leaves_one_that_is_still_opening()
    {
        game.FormParty();
        var canvas = new Canvas("Covers", 5);
        // One cover gets a full second to finish opening, while the other starts just before the
        // toggle and is still animating, as the assertion below confirms.
        var (resting, opening) = (Cover(canvas), Cover(canvas));
        resting.UnhidePanel();
        game.StepSeconds(1);
        opening.UnhidePanel();
        sidePanel.SetMapCoverPopup(resting);
        sidePanel.SetMapCoverPopup(opening);
        Assert.True(opening.IsAnimating());

        sidePanel.ToggleMap();
        game.StepSeconds(1);
        Assert.Equal((false, true), (resting.IsActive(), opening.IsActive()));
    }

    static BaseUIPanel Cover(Canvas canvas) => Theme.Panel(canvas).At(Anchor.Center, 0, 0, 200, 100).Add(new DefaultUIPanel());

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_summon_button_answers_to_a_full_set_of_shards_on_the_map(int missing, bool usable)
    {
        game.FormParty();
        // With nothing missing the party is given the full requirement; with one missing it is
        // given one shard less, the nearest amount that must leave the button off.
        party.ModifySoulShards(party.soulShardsRequired - missing);
        Assert.Equal(usable, sidePanel.soulShardButton.interactable);
    }
}
