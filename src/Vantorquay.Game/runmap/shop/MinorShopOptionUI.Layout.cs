/*
 * Builds the widgets of one counter offer: a ware area holding both a hero display and a relic
 * display, and below it a buy button with the price. Both displays are made once, and the set-up
 * methods in the other half of the class choose which one shows and fill in the empty texts.
 */
namespace Vantorquay.Game.RunMap;

public sealed partial class MinorShopOptionUI
{
    private const float CardHeight = 208;

    public CharacterRecruitmentDisplay recruitmentDisplay;
    public Widget relicHolder;
    public Image relicIcon;
    public Button buyButton;

    private Label relicName, costText;

    /// <summary>A place on the counter, with the ware above its price.</summary>
    public static MinorShopOptionUI Build(Widget counter, ShopScreenUI shop)
    {
        // The extra 52 holds the 42 high button and leaves a gap of 10 under the ware.
        var place = new Widget("Offer", counter).Sized(160, CardHeight + 52);
        var offer = place.Add(new MinorShopOptionUI { shopScreenUI = shop });
        var ware = new Widget("Ware", place).At(Anchor.Top, 0, 0, 160, CardHeight);
        offer.recruitmentDisplay = CharacterRecruitmentDisplay.Build(ware);

        offer.relicHolder = new Widget("Relic", ware).Fill().Hidden();
        Theme.Picture(offer.relicHolder, "shop/cushion").At(Anchor.Center, 0, 10);
        offer.relicIcon = Theme.Icon(offer.relicHolder, (Sprite?)null, 96).At(Anchor.Center, 0, 30);
        offer.relicIcon.onPointerEnter += offer.DisplayTooltip;
        offer.relicIcon.onPointerExit += offer.HideTooltip;
        offer.relicName = Theme.Outlined(offer.relicHolder, "", Theme.BodyText, Theme.look.paper).At(Anchor.Bottom, 0, 20, 156, 40);

        offer.buyButton = Theme.PrimaryButton(place, "", offer.BuyMinorOption).Named("Buy").At(Anchor.Bottom, 0, 0, 120, 42);
        // Selecting the button shows the same tooltip as pointing at the icon, for players who
        // move by focus instead of a pointer.
        offer.buyButton.onSelect += offer.DisplayTooltip;
        offer.buyButton.onDeselect += offer.HideTooltip;
        var price = Theme.Row(offer.buyButton.content, 4);
        Theme.Icon(price, "icons/gold", 24, PartyStyle.current.goldColor);
        offer.costText = Theme.Heading(price, "", Theme.HeadingText, Theme.look.paper);
        return offer;
    }
}
