namespace Vantorquay.Playtest;

/// <summary>The shop as it opens, a relic looked at, and the counter after a hero is hired.</summary>
public sealed class ShopShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        PartyInfoHolder.instance.ModifyGoldValue(12);
        var shop = ShopScreenUI.instance;
        shop.CreateShopScreenUI();
        game.StepSeconds(1);
        save("shop");

        game.Hover(shop.minorShopOptions[0].relicIcon);
        game.StepSeconds(0.6f);
        save("shop-relic");

        game.Click(shop.minorShopOptions[^1].buyButton);
        game.StepSeconds(1);
        save("shop-hired");
    }
}
