/*
 * Carries one run from its first recruit ticket to a full party, saving the screens met on the
 * way. The steps build on each other: members 1 to 3 are used only once the earlier tickets have
 * brought them in, and each ticket is finished before the next is opened. Wounds, bonuses and
 * rewards are set directly on the party, so that the cards and sheets have something to show.
 * Settled lets a panel come to rest before saving, while the plain saves catch a moment in
 * passing.
 */
namespace Vantorquay.Playtest;

/// <summary>Recruiting, the sheets, swapping a member, reward tickets and the relic case.</summary>
public sealed class PartyShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        void Settled(string name)
        {
            game.StepSeconds(0.9f);
            save(name);
        }

        game.OpenFirstTicket();
        var (popup, sidePanel, party) = (ScratchTicketPopup.instance, GlobalGameplayUI.instance, PartyInfoHolder.instance);
        var recruits = popup.recruitScratchTicket;
        // The second slot gets just two strokes, and the shot comes before ScratchAll, so the
        // ticket is seen half worked.
        game.Rub(recruits.slots[0]);
        game.StepSeconds(1);
        game.Rub(recruits.slots[1], strokes: 2);
        save("party-scratching");
        game.ScratchAll();
        game.Click(recruits.recruitDisplays[1].selectButton);
        game.Click("Compare recruit");
        game.Hover(sidePanel.GetRecruitButton());
        Settled("party-recruit");
        game.Click(sidePanel.GetRecruitButton());
        // The wait is taken from the popup's own transition time plus a tenth of a second, so it
        // keeps step if that time changes.
        game.StepSeconds(AchievementManager.instance!.achievementDisplay.transitionTime + 0.1f);
        save("party-recruited");
        game.Click(recruits.nextDoneButton);
        game.FinishTickets();

        party.AddNewPartyFromRecruitTicket();
        game.FinishTickets();
        // Member 1 is lowered in health and move and member 2 raised in damage, so both directions
        // of change are there to be shown.
        party.characters[1].ModifyCurrentHealth(-7);
        party.characters[1].ModifyBonusMove(-1);
        party.characters[2].ModifyBonusDamage(2);
        party.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        party.ModifyCurrentJackpotFill(0.4f);
        game.Click(sidePanel.partyRosterDisplay[1].button);
        Settled("party-sheet");
        var sheet = sidePanel.GetInspectPanel();
        sheet.AllowNameEdit();
        save("party-sheet-quill");
        game.Click("Edit name");
        // The name is typed key by key into the field opened by the click above; the shot is taken
        // before the edit is dropped.
        foreach (var letter in new[] { Control.R, Control.O, Control.S, Control.A })
            game.Press(letter);
        save("party-rename");
        game.Click("Drop name");
        sheet.RemoveNameEdit();

        party.AddNewPartyFromRecruitTicket();
        game.ScratchAll();
        game.Recruit();
        game.Click("MessageConfirm");
        Settled("party-swap");
        // The swap is answered with the first roster card only after its shot, and the ticket is
        // closed after that.
        game.Click(sidePanel.partyRosterDisplay[0].button);
        game.Click(recruits.nextDoneButton);
        game.StepSeconds(1);

        // Set before the popup opens, so that the ticket's rewards are known: two relics are
        // needed by the steps below.
        popup.rewardScratchTicket.rewardOptions = [eScratchRewardTypes.eRelic, eScratchRewardTypes.eGold, eScratchRewardTypes.eRelic];
        popup.ShowRewardScratchTicketPopup(2, continueMap: false);
        game.Rub(popup.rewardScratchTicket.slots[0]);
        game.Rub(popup.rewardScratchTicket.slots[1], strokes: 3);
        save("party-reward-ticket");
        game.ScratchAll();
        var found = EquipRelicUIController.instance.relicSlots.FindAll(slot => slot.GetRelic() is not null);
        // The first relic is placed and the second only clicked, so the next shots have one in a
        // slot and one being handled.
        game.PlaceRelic(found[0].myIndex, 0);
        game.Click(found[1].button);
        game.Hover(sidePanel.GetInspectPanel().relicSlots[1].widget);
        Settled("party-relics");
        game.Press(Control.PadLeftStick);
        Settled("party-relics-pad");
        game.Hover(sidePanel.GetInspectPanel().relicSlots[1].widget);
        game.Press(Control.MouseRight);
        game.ClickAndConfirm("VQK_RELIC_CASE_DONE");

        party.characters[3].ModifyCurrentHealth(-99);
        // Member 3 is struck first, then the heal preview and the bonus feedback are started
        // together, so one shot half a second later holds them all.
        sidePanel.DisplayPotentialPartyHeals(0.2f);
        sidePanel.PlayBonusStatFeedbackAnim(party.characters[2], eBonusStatTypes.eBonusShield, positive: true);
        game.StepSeconds(0.5f);
        save("party-cards");

        MaxRecruitPopup.instance.CreateMaxRecruitPopup();
        Settled("party-full-cards");
        game.Click("Dismiss cancel");
    }
}
