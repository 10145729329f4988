/*
 * Plays the campfire rest, from stepping on its tile to the return to the map, by mouse and by
 * pad. A rest offers healing or more maximum health; either is then spent by picking members on
 * the side panel's roster cards, and the venture button stays off until the picks are used up or
 * healing has nothing left to do. Most tests skip the map and open the panel with OpenCampfire,
 * after setting the members' health, because what is offered depends on it.
 */
namespace Vantorquay.Game.Tests;

public sealed class CampfireTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static CampfireManager campfire => CampfireManager.instance;
    private static PartyInfoHolder party => PartyInfoHolder.instance;
    private static List<CharacterInstDisplay> cards => GlobalGameplayUI.instance.partyRosterDisplay;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_campfire_tile_opens_a_rest_that_leads_back_to_the_map_and_saves()
    {
        MapWalk.Begin(game);
        // Campfires are not offered at once, so the walk takes the first tile on offer until one
        // appears.
        while (!MapWalk.offeredTiles.Exists(tile => tile.tileType == MapTileUI.eRoomType.campfire))
            MapWalk.Pick(game, MapWalk.offeredTiles[0]);
        MapHolder.instance.ToggleDebugSkipThrough();
        // At 1 health the member has room for healing, so the check that health rose means
        // something.
        party.characters[0].SetCurrentHealth(1);

        game.Click(MapWalk.offeredTiles.First(tile => tile.tileType == MapTileUI.eRoomType.campfire).button);
        game.WaitUntil(() => campfire.campfirePanel.IsActive() && !campfire.campfirePanel.isAnimating);
        Assert.False(campfire.ventureButton.button.interactable);
        game.Click(campfire.campfireHealButton);
        // All three picks may go to the same member; the button that leads on would otherwise stay
        // off.
        for (var pick = 0; pick < 3; pick++)
            game.Click(cards[0].button);
        var healed = party.characters[0].currentHealth;
        game.Click(campfire.ventureButton.button);

        game.WaitUntil(() => MapHolder.instance.isShown && !campfire.campfirePanel.IsActive());
        Assert.True(healed > 1 && healed <= party.characters[0].maxHealth);
        // Compares with the stored run and not the live party, which shows that the save was made
        // after the healing.
        Assert.Equal(healed, GameplaySaveManager.instance.GetSavedData().currentParty[0].currentHealth);
    }

    [Fact]
    public void A_whole_party_cannot_heal_and_a_heal_that_makes_it_whole_ends_the_rest()
    {
        game.FormParty();
        OpenCampfire();
        Assert.False(campfire.campfireHealButton.interactable);
        Leave();

        // One missing point is enough to allow healing, and a single heal then makes the party
        // whole.
        party.characters[1].SetCurrentHealth(party.characters[1].maxHealth - 1);
        OpenCampfire();
        game.Click(campfire.campfireHealButton);
        // Only the hurt member's card takes a pick; those at full health have no handler.
        Assert.Equal([false, true, false], cards.Take(3).Select(card => card.onSelected is not null));
        game.Click(cards[1].button);

        Assert.True(party.IsPartyAtFulHealth());
        // One pick was used, but with nobody left to heal the others lapse, and the cards below
        // lose their handlers.
        Assert.True(campfire.ventureButton.button.interactable);
        Assert.DoesNotContain(cards, card => card.onSelected is not null);
    }

    [Theory]
    [InlineData(0, 35)]
    [InlineData(3, 30)]
    public void A_heal_is_a_share_of_maximum_health_cut_at_ascension_three(int ascension, int percent)
    {
        game.FormParty();
        // Set before the panel opens, so that the text and the heal both follow this level.
        AscencionManager.instance.currentAscencionLevel = (eAscencionLevel)ascension;
        var member = party.characters[0];
        member.SetCurrentHealth(1);
        OpenCampfire();
        game.Click(campfire.campfireHealButton);
        Assert.NotNull(game.FindText(LocManager.Format("VQK_CAMPFIRE_HEAL_TEXT", percent)));

        game.Click(cards[0].button);
        // The share is cut first, multiplied by maximum health and rounded only at the end. An
        // uncut 35 percent of a maximum of 40 would add 14 to the 1, making 15.
        Assert.Equal(1 + Maths.Round(campfire.heal01 / 100f * (ascension >= 3 ? 1 - AscencionManager.instance.tuning.campfireHealReduction : 1) * member.maxHealth), member.currentHealth);
    }

    [Fact]
    public void More_maximum_health_keeps_a_member_share_of_it_and_takes_all_three_picks()
    {
        game.FormParty();
        var member = party.characters[0];
        member.maxHealth = 30;
        member.SetCurrentHealth(15);
        OpenCampfire();
        game.Click(campfire.campfireBoostButton);
        game.Click(cards[0].button);
        // 15 of 30 is half, so the member must still be at half of the raised maximum. A boost of
        // 4 would give 17 of 34.
        Assert.Equal((30 + campfire.maxHealth01, Maths.Round((30 + campfire.maxHealth01) / 2f)), (member.maxHealth, member.currentHealth));
        Assert.False(campfire.ventureButton.button.interactable);

        game.Click(cards[1].button);
        game.Click(cards[2].button);
        Assert.True(campfire.ventureButton.button.interactable);
    }

    [Fact]
    public void A_pad_chooses_the_rest_picks_the_members_and_moves_on()
    {
        game.FormParty();
        game.Press(Control.PadLeftStick);
        // Takes the numbers themselves before the rest, as the members' maximums change in place.
        var before = party.characters.ConvertAll(member => member.maxHealth);
        OpenCampfire();
        game.PadPress(campfire.campfireBoostButton);
        for (var pick = 0; pick < 3; pick++)
            game.PadPress(cards[pick].button);
        game.PadPress(campfire.ventureButton.button);
        game.WaitUntil(() => !campfire.campfirePanel.IsActive() && MapHolder.instance.isShown);
        // Each pick has its own gain. The members are picked in party order, so the first gets the
        // first gain and so on.
        int[] gains = [campfire.maxHealth01, campfire.maxHealth02, campfire.maxHealth03];
        Assert.Equal(before.Select((health, i) => health + gains[i]), party.characters.Select(member => member.maxHealth));
    }

    [Fact]
    public void The_campfire_lesson_counts_each_heal_step_as_a_third_cut_to_two_places()
    {
        game.FormParty();
        OpenCampfire();
        var lesson = BaseTutorialObjective.Create<CampfireObjective>(new SceneObject("Lessons"), "campfire");

        var shown = new List<float>();
        // Going back to 0 after 2 shows that progress does not fall: it stays at 0.66. Two thirds
        // are cut there, where rounding would give 0.67.
        foreach (var step in new[] { 1, 2, 0, 3 })
        {
            campfire.currentHealIdx = step;
            shown.Add(lesson.GetCurrentProgress());
        }

        Assert.Equal([0.33f, 0.66f, 0.66f, 1f], shown);
    }

    private void OpenCampfire()
    {
        campfire.CreateCampfireUI();
        // The panel must stop moving before a test clicks or reads it.
        game.WaitUntil(() => !campfire.campfirePanel.isAnimating);
    }

    private void Leave()
    {
        // Calls the handler itself instead of clicking, then waits for the panel to close so that
        // the rest can be opened again.
        campfire.ContinueButtonSelected();
        game.WaitUntil(() => !campfire.campfirePanel.IsActive());
    }
}
