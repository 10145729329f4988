namespace Vantorquay.Game.Shell;

/// <summary>Explains the shop. It ends at the first purchase or when the party leaves.</summary>
public sealed class ShopObjective : BaseTutorialObjective
{
    private ShopScreenUI? shop;

    protected override void Watch()
    {
        shop = ShopScreenUI.instance;
        shop?.onPurchase += MarkCompleted;
        shop?.onLeaveShop += MarkCompleted;
    }

    protected override void Unwatch()
    {
        shop?.onPurchase -= MarkCompleted;
        shop?.onLeaveShop -= MarkCompleted;
        shop = null;
    }
}
