/*
 * Plays the event room in a running game: each test sets the party's gold, health or size, opens
 * an event by its id, works one of its options and checks the party, the room and the scene
 * afterwards. xUnit builds a new instance of the class for each case, so every case starts from
 * the main menu with a freshly formed party, and Dispose ends that game. The party and the option
 * widgets are looked up through their singletons on each access and not held. Options are
 * addressed by their position in the event, so reordering an event's options breaks these tests.
 */
namespace Vantorquay.Game.Tests.RunMap;

public sealed class EventRoomTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu().FormParty();

    static PartyInfoHolder party => PartyInfoHolder.instance;
    static List<EventOptionUI> options => EventRoomUI.instance.options;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shrine rows bracket a price of 2: with 1 gold the option is greyed, with 2 it can be
    /// used and leaves 0. The booth row starts at 0 and ends at 3, so that option pays out. The
    /// surgeon row costs no gold but one bonus move.
    /// </summary>
    [Theory]
    [InlineData("roadside-shrine", 3, 1, false, 1)]
    [InlineData("roadside-shrine", 3, 2, true, 0)]
    [InlineData("recruiting-booth", 1, 0, true, 3)]
    [InlineData("field-surgeon", 2, 0, true, 0)]
    public void A_plain_option_is_greyed_when_the_party_cannot_pay_and_otherwise_acts_and_returns_to_the_map(
        string eventId, int option, int gold, bool usable, int goldAfter)
    {
        party.currentGold = gold;
        // Summed over the party before the room opens, so the check below holds whichever hero
        // loses the move.
        var moves = party.characters.Sum(member => member.bonusMove);
        game.OpenEventRoom(eventId);
        Assert.Equal(usable, options[option].optionButton.isUsable);
        // A greyed option has nothing to click, so the row's last figure is not compared in that
        // case.
        if (!usable)
            return;

        game.Click(options[option].optionButton);
        game.WaitForScene(eScenes.eMap);
        Assert.Equal(goldAfter, party.currentGold);
        Assert.Equal(eventId == "field-surgeon" ? moves - 1 : moves, party.characters.Sum(member => member.bonusMove));
    }

    [Fact]
    public void A_targeted_option_holds_the_room_until_a_hero_is_picked_and_a_pad_can_pick_one()
    {
        party.currentGold = 3;
        // The same index is clicked in the roster below, so the roster must list heroes in party
        // order.
        var patient = party.characters[1];
        patient.currentHealth = 5;
        game.OpenEventRoom("field-surgeon");
        game.PadPress(options[0].optionButton);

        // While a hero is awaited every option is locked, so a second choice cannot be made on top
        // of the first.
        Assert.All(options, option => Assert.False(option.optionButton.interactable));
        Assert.NotNull(game.FindText("VQK_EVENT_CHOOSE_HERO"));
        game.Click(GlobalGameplayUI.instance.partyRosterDisplay[1].button);
        game.WaitForScene(eScenes.eMap);
        // The treatment takes all 3 gold and raises health from 5 to 23, a gain of 18, on the hero
        // that was clicked.
        Assert.Equal((0, 23), (party.currentGold, patient.currentHealth));
    }

    [Theory]
    [InlineData("recruiting-booth", 2, false)]
    [InlineData("field-surgeon", 1, true)]
    public void A_choice_that_takes_the_last_hero_ends_the_run_in_the_room(string eventId, int option, bool targeted)
    {
        // Keeps only the hero at index 0: with three heroes this removes two, starting at index 1.
        party.characters.RemoveRange(1, party.characters.Count - 1);
        party.characters[0].currentHealth = 1;
        game.OpenEventRoom(eventId);
        // The party list was cut directly, so the roster is redrawn by hand to match it before a
        // hero is clicked there.
        GlobalGameplayUI.instance.DisplayCurrentParty();
        game.Click(options[option].optionButton);
        if (targeted)
            game.Click(GlobalGameplayUI.instance.partyRosterDisplay[0].button);

        // Steps a fixed time and does not wait for a scene, because the run has to end where it
        // is, with the room still present and no saved run left to continue.
        game.StepSeconds(3);
        Assert.Empty(party.characters);
        Assert.True(GameOverUI.instance.isShown);
        Assert.NotNull(EventRoomUI.instance);
        Assert.False(SaveManager.instance.HasSavedGameplayData());
    }

    [Fact]
    public void Recruit_tickets_open_over_the_room_and_it_closes_when_they_are_done()
    {
        game.OpenEventRoom("roadside-shrine");
        game.Click(options[0].optionButton);
        // The tickets come first: the room gives way to the map only after they are finished, and
        // the party of three then has a fourth member.
        game.FinishTickets();
        game.WaitForScene(eScenes.eMap);
        Assert.Equal(4, party.characters.Count);
    }

    // The event's own words are shown as written; a choice that fills in figures keeps its unfilled words.
    [Fact]
    public void Spare_widgets_hide_and_the_texts_name_every_change_without_its_sign()
    {
        game.OpenEventRoom("wishing-well");
        // The well fills three widgets, so the one at index 3 is spare and must be hidden.
        Assert.False(options[3].optionButton.activeInHierarchy);
        Assert.NotNull(game.FindText(Content.Get<BaseEventDef>("wishing-well").eventDescription));
        Assert.Equal(
            ["Lose 4 Gold. Target Player Gains 1 Power", "Random Character Heals 10.", "Walk on."],
            options.Take(3).Select(option => TextLayout.StripTags(option.optionText.text)));
        // The definitions must still hold their placeholders after the room has shown them;
        // writing the filled text back would fix the figures for later openings.
        Assert.Equal(["Lose {1} Gold. Target Player Gains {0} Power", "Random Character Heals {0}.", "Walk on."],
            options.Take(3).Select(option => option.def.optionDescription));
        // Definitions with no figures set still give a readable text, and zero is worded
        // differently by the two kinds: a gain in the first, a loss in the second.
        Assert.Equal("Gain 0 Gold.", TextLayout.StripTags(new EventModifyGoldValueDef().GetDescription()));
        Assert.StartsWith("Lose 0 Gold. ", TextLayout.StripTags(new EventModifyPlayerBonusStatModifyGold().GetDescription()));
    }
}
