namespace Vantorquay.Playtest;

/// <summary>The fate room: the deal, the cards at rest, a price paid on a picked hero, and a sacrifice.</summary>
public sealed class FateShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        var (party, room) = (PartyInfoHolder.instance, FateDeckManager.instance);
        party.currentGold = 5;
        party.characters[0].ModifyCurrentHealth(-12);
        party.characters[1].ModifyBonusDamage(2);
        party.characters[1].ModifyBonusRange(-1);

        EnterFateRoom(game);
        game.StepSeconds(0.55f);
        save("fate-dealing");
        game.WaitUntil(() => room.fateCardUIs.TrueForAll(card => !card.isInHand || card.chooseButton.isUsable || card.myCard.costDef is FateCostGoldDef));
        game.StepSeconds(0.6f);
        game.Hover(room.fateCardUIs[1].chooseButton);
        game.StepSeconds(0.4f);
        save("fate-table");

        game.Click(room.fateCardUIs[1].chooseButton);
        game.StepSeconds(0.6f);
        save("fate-pick-hero");
        game.Click(GlobalGameplayUI.instance.partyRosterDisplay[0].button);
        game.StepSeconds(1);
        if (GlobalGameplayUI.instance.partyRosterDisplay.Exists(card => card.onSelected is not null))
            game.Click(GlobalGameplayUI.instance.partyRosterDisplay[0].button);
        game.StepSeconds(1);
        // A ticket boon holds the room open until its tickets are scratched.
        if (ScratchTicketPopup.instance.currentTicket is not null)
            game.FinishTickets();

        EnterFateRoom(game);
        game.WaitUntil(() => room.fateCardUIs[4].chooseButton.isUsable);
        game.StepSeconds(0.6f);
        game.Press(Control.PadLeftStick);
        game.Press(Control.LeftStickRight);
        game.StepSeconds(0.5f);
        save("fate-pad");
        game.Click(room.fateCardUIs[4].chooseButton);
        game.StepSeconds(0.5f);
        game.Click(GlobalGameplayUI.instance.partyRosterDisplay[1].button);
        game.StepSeconds(0.7f);
        save("fate-sacrifice");
    }

    // The next tile on the road is made a fate room, and the party walks there.
    static void EnterFateRoom(GameDriver game)
    {
        var tile = MapWalk.offeredTiles[0];
        tile.tileType = MapTileUI.eRoomType.partyEvent;
        game.Click(tile.button);
        game.WaitUntil(() => FateDeckManager.instance.fateDeckPanel.IsActive());
    }
}
