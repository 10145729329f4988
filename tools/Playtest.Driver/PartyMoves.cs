namespace Vantorquay.Playtest;

/// <summary>What a player does on tickets, in the relic case and on the reward screen.</summary>
public static class PartyMoves
{
    extension(GameDriver game)
    {
        /// <summary>Rubs a slot from side to side, top down, for some of the five strokes that would clear it.</summary>
        public void Rub(ScratchSlot slot, int strokes = 5)
        {
            game.PointAt(slot.scratchMask.widget);
            var box = slot.widget.screenRect;
            for (var stroke = 0; stroke < strokes; stroke++)
            {
                var y = 0.87f - stroke * 0.19f;
                game.Drag(box.min + box.size * new Vector2(0.06f, y), box.min + box.size * new Vector2(0.94f, y + 0.04f));
            }
        }

        public void ScratchAll()
        {
            game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is { active: true });
            var ticket = ScratchTicketPopup.instance.currentTicket;
            game.Click(ticket.nextDoneButton);
            game.WaitUntil(() => !ticket.active);
        }

        /// <summary>Picks a card of a scratched recruit ticket, and presses Recruit.</summary>
        public void Recruit(int card = 0)
        {
            game.Click(ScratchTicketPopup.instance.recruitScratchTicket.recruitDisplays[card].selectButton);
            game.Click(GlobalGameplayUI.instance.GetRecruitButton());
        }

        /// <summary>Drags a relic from the case to a slot of the sheet that is open.</summary>
        public void PlaceRelic(int caseSlot, int sheetSlot)
        {
            game.WaitUntil(() => !game.FindAll<BaseUIPanel>().Any(panel => panel.IsAnimating()));
            var from = game.PointAt(EquipRelicUIController.instance.relicSlots[caseSlot].button);
            game.Drag(from, GlobalGameplayUI.instance.GetInspectPanel().relicSlots[sheetSlot].widget.screenRect.center);
        }

        /// <summary>Scratches what is left of a stack, taking a recruit while there is room and leaving any relics.</summary>
        public void FinishTickets()
        {
            game.WaitUntil(() => ScratchTicketPopup.instance.currentTicket is not null);
            while (ScratchTicketPopup.instance.currentTicket is { } ticket)
            {
                // A shot may have scratched the ticket already, to show what it paid.
                if (ticket.active)
                    game.ScratchAll();
                var passesUp = ticket is RecruitScratchTicket && PartyInfoHolder.instance.IsPartyFull();
                if (ticket is RecruitScratchTicket && !passesUp)
                    game.Recruit();
                if (EquipRelicUIController.instance.isOpen)
                    game.ClickAndConfirm("VQK_RELIC_CASE_DONE");
                game.Click(ticket.nextDoneButton);
                if (passesUp)
                    game.Click("MessageConfirm");
            }
        }

        /// <summary>Steers the pad's selection to a control once it is offered, and presses it.</summary>
        public void PadPress(Selectable control)
        {
            game.WaitUntil(() => control.isUsable && !BaseUIPanel.GB_isAnimating);
            new PadHands(game).Press(control);
        }

        public void ClickAndConfirm(string name)
        {
            game.Click(name);
            game.Click("MessageConfirm");
        }
    }
}
