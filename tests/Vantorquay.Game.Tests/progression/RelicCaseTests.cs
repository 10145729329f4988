/*
 * Checks how relics move between the relic case and the members' sheets, by mouse and by pad, and
 * when the case is finished with. The case is filled either through a reward ticket or by
 * InitiateRelicEquipt. A relic is first picked up from a case slot and then placed on the sheet of
 * the inspected member, so the order of clicks matters, and pointing at a roster card changes
 * whose sheet that is.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class RelicCaseTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu().FormParty();

    static EquipRelicUIController relicCase => EquipRelicUIController.instance;
    static List<CharacterStatsInst> members => PartyInfoHolder.instance.characters;
    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_ticket_waits_for_its_relics_and_a_displaced_relic_returns_to_the_case()
    {
        var ticket = ScratchTicketPopup.instance.rewardScratchTicket;
        ticket.debugForceRelics = true;
        ScratchTicketPopup.instance.ShowRewardScratchTicketPopup(1, continueMap: false);
        game.ScratchAll();
        game.StepSeconds(2);
        // All the foil is gone, but the ticket cannot be left while its relics still wait in the
        // case.
        Assert.False(ticket.nextDoneButton.interactable);

        var (first, second) = (PlainRelic(0), PlainRelic(1));
        // Known relics replace whatever the ticket put in the case, so the final comparison can
        // tell which one ended up where.
        relicCase.relicSlots[0].SetUpSlot(first, 0);
        relicCase.relicSlots[1].SetUpSlot(second, 1);
        relicCase.DisableRelicEquipt();
        game.PlaceRelic(caseSlot: 0, sheetSlot: 2);
        game.PlaceRelic(caseSlot: 1, sheetSlot: 2);
        // The second relic took sheet slot 2 from the first, which came back to case slot 1, the
        // place the second had just left.
        Assert.Equal((second, first), (members[0].relics[2], relicCase.relicSlots[1].GetRelic()));

        game.ClickAndConfirm("VQK_RELIC_CASE_DONE");
        Assert.True(ticket.nextDoneButton.interactable);
    }

    [Fact]
    public void Hovering_only_shows_members_and_the_case_closes_once()
    {
        var (relic, closings) = (PlainRelic(0), 0);
        // The null leaves the first cushion empty, so the relic lies at index 1, and the callback
        // counts the closings.
        relicCase.InitiateRelicEquipt([null, relic], () => closings++);
        game.Click(relicCase.relicSlots[1].button);
        foreach (var card in new[] { 0, 1, 2, 1, 1 })
        {
            game.PointAt(sidePanel.partyRosterDisplay[card].button);
            Assert.True(sidePanel.IsInspectingCharacter(members[card]));
            // Leaving the card makes the next visit a new hover, even when the list names card 1
            // twice running. Card 1 is also the last one, so its member receives the relic.
            game.MovePointer(game.world.screenSize / 2);
        }
        game.Click(sidePanel.GetInspectPanel().relicSlots[0].button);
        relicCase.HandleRelicEquipt();
        // The count must be 1 with the direct call above included, so the callback may not run a
        // second time.
        Assert.Equal((relic, 1), (members[1].relics[0], closings));
    }

    [Fact]
    public void A_member_slot_under_the_carried_relic_wakes_the_cases_other_cushions()
    {
        relicCase.InitiateRelicEquipt([PlainRelic(0), PlainRelic(1)], null);
        game.Click(relicCase.relicSlots[0].button);
        Assert.False(relicCase.relicSlots[1].button.interactable);

        game.PointAt(sidePanel.GetInspectPanel().relicSlots[0].button);

        // Picking up a relic switched the other cushion off; pointing at a sheet slot switches it
        // back on while the first relic stays selected.
        Assert.True(relicCase.relicSlots[1].button.interactable);
        Assert.Same(relicCase.relicSlots[0], relicCase.GetCurrentSelected());
    }

    [Fact]
    public void The_pad_carries_a_relic_to_any_member_but_cannot_displace_a_soulbound_one()
    {
        var (key, relic) = (Content.All<BaseRelicDef>().Select(def => def.GetInst()).First(each => each.IsSoulbound()), PlainRelic(0));
        members[0].AddRelic(key, 0);
        game.Press(Control.PadLeftStick);
        relicCase.InitiateRelicEquipt([relic], null);
        var slots = sidePanel.GetInspectPanel().relicSlots;
        // Only a cushion with a relic on it takes a press, so only it shows the pad's button.
        Assert.Equal([true, false], relicCase.relicSlots.Take(2).Select(HintShown));

        game.PadPress(relicCase.relicSlots[0].button);
        game.PadPress(slots[0].button);
        // The soulbound relic keeps its slot, and the carried one is still in the case.
        Assert.Equal((key, relic), (members[0].relics[0], relicCase.relicSlots[0].GetRelic()));

        game.PadPress(relicCase.relicSlots[0].button);
        // Pointing at card 1 turns the sheet to that member. The slots read earlier still serve,
        // because the same slot objects show whichever member is inspected.
        new PadHands(game).PointAt(sidePanel.partyRosterDisplay[1].button);
        game.PadPress(slots[1].button);
        Assert.Same(relic, members[1].relics[1]);
    }

    static bool HintShown(RelicSlotUI slot) => slot.button.Get<KeybindedButton>()!.keybindIcon is { visible: true, activeInHierarchy: true };

    /// <summary>
    /// The index counts only relics that are not soulbound, so 0 and 1 come from two different
    /// definitions; an index past the end throws.
    /// </summary>
    static BaseRelicInst PlainRelic(int index) =>
        Content.All<BaseRelicDef>().Select(def => def.GetInst()).Where(relic => !relic.IsSoulbound()).ElementAt(index);
}
