/*
 * Makes one choice per call among the usable wares and the way out, so purchases follow one
 * another over several calls, each weighed against the party as it then stands.
 */
namespace Vantorquay.Playtest;

/// <summary>The shop: the bot buys what it thinks worth more than leaving, until it thinks nothing is.</summary>
public sealed class ShopScreen : IScreen
{
    private const float Leaving = 1;

    public ScreenLayer layer => ScreenLayer.Room;
    public bool isShown => ShopScreenUI.instance?.shopScreenPanel.IsActive() == true;

    public bool Play(Bot bot)
    {
        if (BaseUIPanel.GB_isAnimating)
            return false;
        var shop = ShopScreenUI.instance;
        // Leaving competes as a ware of worth 1. It is appended after the usability filter, so
        // there is at least one entry to choose from.
        var wares = Wares(shop).Where(ware => ware.button.isUsable).Append((button: shop.ventureButton.button, worth: Leaving));
        return bot.TryPress(bot.Choose(wares, ware => ware.worth).button);
    }

    private static IEnumerable<(Button button, float worth)> Wares(ShopScreenUI shop)
    {
        var party = PartyInfoHolder.instance;
        var hasRoom = party.CanRecruit();
        yield return (shop.shopKeyButton, 3);
        yield return (shop.recruitTicketButton, hasRoom ? 1.5f : 0.1f);
        yield return (shop.rewardTicketButton, 0.8f);
        foreach (var offer in shop.minorShopOptions.Where(offer => offer.sceneObject.activeInHierarchy))
        {
            // With room in the party a recruit is worth 2.5, and without it 0.2, which is below
            // leaving. A relic likewise falls from 1.2 to 0.3 once the party's slots are full.
            var worth = offer.isRecruitmentOption ? (hasRoom ? 2.5f : 0.2f) : (party.PartyRelicSlotsFull() ? 0.3f : 1.2f);
            yield return (offer.buyButton, worth);
        }
    }
}
