namespace Vantorquay.Game.Shell;

/// <summary>Explains the shop. It ends at the first purchase or when the party leaves.</summary>
public sealed class ShopObjective : EventTutorialObjective<ShopScreenUI>
{
    protected override ShopScreenUI? source => ShopScreenUI.instance;

    protected override void Hook(ShopScreenUI raiser, Func<OnEvent?, OnEvent?> change) =>
        (raiser.onPurchase, raiser.onLeaveShop) =
        (change(raiser.onPurchase), change(raiser.onLeaveShop));
}
