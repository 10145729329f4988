namespace Vantorquay.Playtest;

/// <summary>The fate room: takes one of the cards on the table.</summary>
public sealed class FateScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Room;
    public bool isShown => FateDeckManager.instance?.fateDeckPanel.IsActive() == true;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var cards = FateDeckManager.instance.fateCardUIs.Where(card => card.chooseButton.isUsable);
        return bot.TryPress(bot.Choose(cards, Worth)?.chooseButton);
    }

    // A careful player gives up a hero for the key only from a large party, and spends health only while it has plenty.
    private static float Worth(FateCardUI card)
    {
        var party = PartyInfoHolder.instance;
        return card.myCard!.costDef switch
        {
            FateCostPartyMemberDef => party.characters.Count >= 3 ? 0.8f : -1,
            FateCostHealthDef => party.GetAveragePartyHealth() - 0.3f,
            _ => 0.5f,
        };
    }
}
