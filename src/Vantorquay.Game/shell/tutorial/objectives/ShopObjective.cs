namespace Vantorquay.Game.Shell;

/// <summary>Explains the shop. It ends at the first purchase or when the party leaves, both of which the shop reports.</summary>
public sealed class ShopObjective : BaseTutorialObjective
{
    public void ShopUsed() => MarkCompleted();
}
