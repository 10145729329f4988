namespace Vantorquay.Playtest;

/// <summary>Every event of the event room, one that a poor party cannot pay for, and the wait for a hero to be picked.</summary>
public sealed class EventRoomShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        game.OpenEventRoom();
        foreach (var shown in Content.One<MasterEventListDef>().masterEventList)
        {
            EventRoomUI.instance.InitEventUI(shown);
            game.Step();
            save($"event-{shown.id}");
        }

        PartyInfoHolder.instance.ModifyGoldValue(-PartyInfoHolder.instance.currentGold);
        EventRoomUI.instance.InitEventUI(Content.One<MasterEventListDef>().masterEventList[1]);
        game.Step();
        save("event-no-gold");
        game.Click(EventRoomUI.instance.options[1].optionButton);
        game.StepSeconds(0.5f);
        save("event-choose-hero");
    }
}
