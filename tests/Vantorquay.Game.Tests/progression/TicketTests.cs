/*
 * Checks scratch tickets from single foil pixels up to the popup that deals them out. The lower
 * tests work on a slot's mask, counting bare pixels and progress; the others play whole tickets
 * through the driver and look at the party, the gold or the number of tickets left. The driver
 * starts at the main menu without a party, so tests that need one call FormParty first.
 * Scratching, recruiting and leaving happen in that order, and several tests interrupt it on
 * purpose.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class TicketTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu();

    static ScratchTicketPopup popup => ScratchTicketPopup.instance;
    static PartyInfoHolder party => PartyInfoHolder.instance;
    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Foil_comes_off_under_the_pointer_and_falls_away_once_most_is_gone(int width, int height)
    {
        // The size is set before the ticket opens, so that its layout and brush are made for this
        // screen.
        game.world.screenSize = new(width, height);
        var slot = game.OpenFirstTicket().Find<RecruitScratchTicket>().slots[1];
        game.PointAt(slot.scratchMask.widget);
        var (box, foil) = (slot.widget.screenRect, slot.scratchMask.image.sprite.texture);
        game.ClickAt(box.min + box.size * new Vector2(0.8f, 0.8f));

        // Takes fractions of the foil, with y counted down from the top, and finds the pixel at
        // row times width plus column. A pixel value of 0 is bare.
        bool IsBare(float x, float yDown) => foil.pixels[(int)(yDown * foil.height) * foil.width + (int)(x * foil.width)] == 0;
        // Screen y runs upwards, so a click at 0.8 of the height lands 0.2 down the foil; the
        // second point would be bare if the axis were not turned. The third lies on the line from
        // the centre, where the pointer rested, to the click, and shows that moving without the
        // button held leaves no stroke.
        Assert.Equal([true, false, false], new[] { IsBare(0.8f, 0.2f), IsBare(0.8f, 0.8f), IsBare(0.53f, 0.47f) });
        game.Rub(slot, strokes: 2);
        // Two strokes are too few to finish the slot; the rub that follows completes it and leaves
        // its neighbours alone.
        Assert.False(slot.fullyScratched);
        game.Rub(slot);
        Assert.Equal([false, true, false], popup.currentTicket.slots.Select(each => each.fullyScratched));
    }

    // The brush clears, row by row, a round patch of the scaled radius; what lies off the foil or was already bare counts nothing.
    [Theory]
    [InlineData(1280, 720, 1453, 385)]
    [InlineData(2560, 1080, 3333, 866)]
    public void The_brush_clears_and_counts_a_round_patch_of_new_pixels(int width, int height, int patch, int cornerPatch)
    {
        game.world.screenSize = new(width, height);
        var mask = game.OpenFirstTicket().Find<RecruitScratchTicket>().slots[1].scratchMask;
        var foil = mask.image.sprite.texture;
        int Bare() => foil.pixels.Count(pixel => pixel == 0);
        var strokes = 0;
        mask.onScratch += () => strokes++;

        mask.Scratch(foil.width / 2, foil.height / 2);
        // From 1453 to 3333 pixels is about 2.3 times, close to the square of 1.5, the ratio of
        // the two screen heights. The widths differ by 2, which would give 4.
        Assert.Equal((patch, 1), (Bare(), strokes));
        Assert.Equal((float)patch / foil.pixels.Length, mask.GetCurrentScratchProgress(), 5);
        mask.Scratch(foil.width / 2, foil.height / 2);
        // The same spot has no foil left, so neither the pixel count nor the number of events
        // moves.
        Assert.Equal((patch, 1), (Bare(), strokes));
        mask.Scratch(0, 0);
        // A corner keeps about a quarter of the patch. 1453 / 4 is 363, and the count is 385
        // because the centre row and column belong to that quarter in full.
        Assert.Equal((patch + cornerPatch, 2), (Bare(), strokes));
    }

    // Uncovering a slot at once takes its foil off whole and pays once; the bench switch puts fresh foil back on.
    [Fact]
    public void A_forced_uncovering_lifts_the_foil_and_the_bench_switch_lays_it_again()
    {
        var slot = game.OpenFirstTicket().Find<RecruitScratchTicket>().slots[0];
        var (mask, finished) = (slot.scratchMask, 0);
        slot.onSlotScratched += _ => finished++;
        mask.ForceFullScratch();
        mask.ForceFullScratch();
        Assert.Equal((false, true, 1, 1f), (mask.image.visible, slot.fullyScratched, finished, mask.GetCurrentScratchProgress()));

        mask.debugResetMask = true;
        // The flag is read on the next step, which also sets it back to false.
        game.Step();
        Assert.Equal((true, false, 0f), (mask.image.visible, mask.debugResetMask, mask.GetCurrentScratchProgress()));
    }

    // The bench piece scratches wherever the button is held, even just off the slot where the slot itself would not.
    [Fact]
    public void The_brush_bench_scratches_under_the_pointer_without_the_slot_checks()
    {
        var mask = game.OpenFirstTicket().Find<RecruitScratchTicket>().slots[1].scratchMask;
        mask.widget.Add(new ScratchPositionTest { mask = mask });
        var box = mask.widget.screenRect;
        // Four units below the slot's lower edge, the middle of the brush is off the foil but its
        // upper part still reaches it. That is why some foil goes, but no more than a fifth.
        game.MovePointer(new Vector2(box.center.X, box.min.Y - 4));
        game.Hold(Control.MouseLeft);
        game.Step(2);
        game.Release(Control.MouseLeft);
        Assert.InRange(mask.GetCurrentScratchProgress(), 0.001f, 0.2f);
    }

    [Fact]
    public void A_ticket_gives_one_recruit_however_early_it_is_taken()
    {
        var ticket = game.OpenFirstTicket().Find<RecruitScratchTicket>();
        game.Rub(ticket.slots[0]);
        // The recruit is taken while two slots are still covered, so scratching those afterwards
        // must not offer another hero.
        game.Recruit(0);
        game.ScratchAll();
        Assert.Single(party.characters);
        Assert.Empty(game.FindAll<CharacterRecruitmentDisplay>());
    }

    [Fact]
    public void Leaving_without_a_recruit_is_asked_about_and_may_be_called_off()
    {
        var ticket = game.OpenFirstTicket().Find<RecruitScratchTicket>();
        var left = popup.GetTicketCount();
        game.ScratchAll();
        game.Click(ticket.nextDoneButton);
        game.Click("MessageCancel");
        // Calling the question off must not use up the ticket; only the confirmed leave below
        // takes one from the count.
        Assert.Equal(left, popup.GetTicketCount());
        game.ClickAndConfirm("Ticket button");
        Assert.Equal(left - 1, popup.GetTicketCount());
    }

    [Fact]
    public void Every_slot_of_a_stack_pays_once()
    {
        game.FormParty();
        party.currentGold = 0;
        popup.rewardScratchTicket.rewardOptions = [eScratchRewardTypes.eGold, eScratchRewardTypes.eNothing, eScratchRewardTypes.eGold];
        popup.ShowRewardScratchTicketPopup(3, continueMap: false);
        game.FinishTickets();
        // Two gold slots on three tickets give 6 at one gold each. Three members can hold 9, so
        // the cap would not hide a slot that paid twice.
        Assert.Equal(6, party.currentGold);
    }

    [Fact]
    public void Looking_at_the_map_does_not_strand_a_ticket_that_is_scratching_itself()
    {
        var ticket = game.OpenFirstTicket().Find<RecruitScratchTicket>();
        // Pressing the button on an untouched ticket makes it scratch itself, and the map then
        // covers it while that is still going on.
        game.Click(ticket.nextDoneButton);
        game.Press(Control.M);
        game.StepSeconds(2);
        Assert.False(ticket.sceneObject.activeInHierarchy);
        game.Press(Control.M);
        game.Recruit(2);
        Assert.True(ticket.nextDoneButton.interactable);
    }

    [Fact]
    public void The_map_key_is_ignored_behind_a_question_or_the_settings()
    {
        var ticket = game.OpenFirstTicket().Find<RecruitScratchTicket>();
        game.ScratchAll();
        game.Click(ticket.nextDoneButton);
        game.Press(Control.M);
        game.StepSeconds(1);
        Assert.True(ticket.sceneObject.activeInHierarchy);

        // The question has to go first, so that the second half tests the settings menu alone.
        game.Click("MessageCancel");
        game.StepSeconds(1);
        game.Press(Control.Escape);
        game.WaitUntil(() => SettingsMenu.instance.IsActive());
        game.Press(Control.M);
        game.StepSeconds(1);
        Assert.True(ticket.sceneObject.activeInHierarchy);
    }

    [Fact]
    public void A_full_party_swaps_a_member_by_pad_and_the_choice_may_be_cancelled()
    {
        game.FormParty();
        party.AddNewPartyFromRecruitTicket();
        game.FinishTickets();
        // The list is copied, since the swap below changes the live one. The first extra ticket
        // has already brought the party from three to four.
        var (before, ticket) = (party.characters.ToList(), popup.recruitScratchTicket);
        game.StepSeconds(1);
        game.Press(Control.PadLeftStick);
        party.AddNewPartyFromRecruitTicket();
        game.PadPress(ticket.nextDoneButton);
        game.WaitUntil(() => !ticket.active && ticket.nextDoneButton.interactable);
        game.PadPress(ticket.recruitDisplays[2].selectButton);
        var recruit = sidePanel.GetInspectPanel().GetInst();

        AskToSwap();
        game.Press(Control.PadRightTrigger);
        // The right trigger backs out of the choice and leaves the party as it was, with the
        // recruit still on offer for a second try.
        Assert.Equal(before, party.characters);
        AskToSwap();
        game.PadPress(sidePanel.partyRosterDisplay[1].button);
        // The member on card 1 leaves, those behind move up, and the recruit joins at the end
        // instead of in the freed place.
        Assert.Equal([before[0], before[2], before[3], recruit], party.characters);
        Assert.True(party.hasLostRecruit);
        game.PadPress(ticket.nextDoneButton);
        Assert.Null(popup.currentTicket);

        // Asks for the recruit and confirms, then waits a second so that the choice of whom to
        // replace is ready for input.
        void AskToSwap()
        {
            game.PadPress(sidePanel.GetRecruitButton());
            game.PadPress((Button)game.Find("MessageConfirm"));
            game.StepSeconds(1);
        }
    }
}
