/*
 * Builds the shop's screen once and leaves it hidden until CreateShopScreenUI opens it. Build lays
 * out the backdrop and the room, then calls BuildShelf for the two tickets and the key, and
 * BuildCounter for the smaller offers. The widgets made here are kept in fields that the other
 * half of the class refreshes as gold and stock change. The controller focus is put together last,
 * from the buttons that those two methods create.
 */
namespace Vantorquay.Game.RunMap;

// A shop at night: the keeper behind the counter, the tickets and the key on the shelf beside them, relics and heroes on the counter.
public sealed partial class ShopScreenUI
{
    // Over the map, under the side panel, the tickets that the shop sells and the relic case.
    private const int CanvasOrder = 7;
    private const float CounterTop = -30, KeeperSize = 300;

    public DefaultUIPanel shopScreenPanel;
    public VentureForwardButton ventureButton;
    public Button recruitTicketButton, rewardTicketButton, shopKeyButton;
    public List<MinorShopOptionUI> minorShopOptions = [];

    private Label recruitCostText, rewardCostText, rewardQuantityText, shopKeyCostText;
    private Widget purchasedDisplay;
    private ControllerUIFocus_Multi controllerFocus;

    public static ShopScreenUI Build()
    {
        var canvas = new Canvas("Shop", CanvasOrder);
        // The scenery sits on the canvas beside the room, not inside it, so the panel is given it
        // as a backdrop.
        var scenery = Theme.Dimmer(canvas, "Shop interior").Hidden();
        Theme.Backdrop(scenery, "shop/interior");
        var room = PartyScreens.PlayArea(canvas, "Shop").Hidden();
        var shop = room.Add(new ShopScreenUI());
        shop.shopScreenPanel = room.Add(new DefaultUIPanel { backdrop = scenery, scaleX = false });

        var banner = Theme.Picture(room, "party/banner").At(Anchor.Center, 0, 305);
        Theme.Title(banner, "VQK_SHOP_TITLE").At(Anchor.Center, 0, 11);
        Theme.Figure(room, KeeperSize).At(Anchor.Center, -330, 110).Show(Content.Sprite("shop/keeper"), shop.keeperColor);
        // The height is half the reference canvas plus CounterTop, so on a canvas 720 high it
        // would be 360 - 30 = 330, with the top edge 30 below the middle.
        Scenic.Stretched(room, "shop/counter").Across(Anchor.Bottom, 0, Canvas.referenceSize.Y / 2 + CounterTop, margin: -Canvas.referenceSize.X / 2).Pivot(Anchor.Bottom);
        shop.BuildShelf(room);
        shop.BuildCounter(room);

        shop.ventureButton = VentureForwardButton.Build(room, shop.ContinueButton);
        shop.ventureButton.widget.At(Anchor.Center, 0, -318);
        // Needs BuildShelf and BuildCounter to have run: before them these fields are null and
        // minorShopOptions is empty.
        List<Button> buttons = [shop.recruitTicketButton, shop.rewardTicketButton, shop.shopKeyButton];
        shop.controllerFocus = room.Add(new ControllerUIFocus_Multi
        {
            subFocusOptions = [.. buttons, .. shop.minorShopOptions.Select(offer => offer.buyButton), shop.ventureButton.button],
            onlyManual = true,
        });
        shop.shopScreenPanel.HidePanel(instant: true);
        return shop;
    }

    /// <summary>
    /// Makes one shelf button with its icon, name and price row. The cost label is returned empty
    /// for BuildShelf to fill.
    /// </summary>
    private static (Button button, Label cost) Ware(Widget shelf, string icon, string name, Action buy)
    {
        var button = new Button(name, shelf) { style = Theme.look.button, onClick = buy }.Sized(196, 132);
        Theme.Icon(button.content, icon, 64).At(Anchor.Top, 0, -8);
        Theme.Heading(button.content, name, Theme.BodyText).At(Anchor.Top, 0, -76, 184, 22);
        var price = Theme.Row(button.content, 4).At(Anchor.Bottom, 0, 10, 184, 24);
        Theme.Icon(price, "icons/gold", 22, PartyStyle.current.goldColor);
        return (button, Theme.Heading(price, "", Theme.HeadingText, Theme.look.gold));
    }

    private void BuildShelf(Widget room)
    {
        var shelf = Theme.Row(room, 14).At(Anchor.Center, 120, 130);
        (recruitTicketButton, recruitCostText) = Ware(shelf, "map/recruit", "VQK_SHOP_RECRUIT_TICKET", PurchaseRecruitTicket);
        (rewardTicketButton, rewardCostText) = Ware(shelf, "map/reward", "VQK_SHOP_REWARD_TICKET", PurchaseRewardTicket);
        (shopKeyButton, shopKeyCostText) = Ware(shelf, "icons/key-shop", "VQK_TOOLTIP_SHOP_KEY", PurchaseShopKey);
        // Stays blank until SetUpMajorShopOptions writes the stock left, such as 2/3.
        rewardQuantityText = Theme.Label(rewardTicketButton.content, "", Theme.SmallText, Theme.look.muted).At(Anchor.BottomRight, -10, 12);
        TooltipDisplay.On(recruitTicketButton, "VQK_SHOP_RECRUIT_TICKET", "VQK_SHOP_RECRUIT_TICKET_DESC");
        TooltipDisplay.On(rewardTicketButton, "VQK_SHOP_REWARD_TICKET", "VQK_SHOP_REWARD_TICKET_DESC");
        TooltipDisplay.On(shopKeyButton, "VQK_TOOLTIP_SHOP_KEY", "VQK_SHOP_KEY_DESC");
        (recruitCostText.text, rewardCostText.text, shopKeyCostText.text) =
            (recruitTicketCost.ToString(), rewardTicketCost.ToString(), shopKeyCost.ToString());

        // Lies over the key's button and is shown by SetUpMajorShopOptions while the party holds
        // the key.
        purchasedDisplay = Theme.Panel(shopKeyButton, "Purchased", Theme.look.velvetPanel).At(Anchor.Center, 0, -4, 170, 40).Hidden();
        Theme.Outlined(purchasedDisplay, "VQK_SHOP_PURCHASED", Theme.HeadingText, Theme.look.gold).Fill();
    }

    private void BuildCounter(Widget room)
    {
        var counter = Theme.Row(room, 18).At(Anchor.Center, 0, -146);
        // The slots are built once and restocked in place, so minorOfferSlots must be set before
        // Build runs.
        for (var i = 0; i < minorOfferSlots; i++)
        {
            minorShopOptions.Add(MinorShopOptionUI.Build(counter, this));
            // A hero swap does not go through MinorPurchased, so this handler is what updates the
            // tickets and the key after the gold is spent.
            minorShopOptions[i].onPurchase += SetUpMajorShopOptions;
        }
    }
}
