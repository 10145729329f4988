namespace Vantorquay.Game.Shell;

/// <summary>Teaches choosing a fate card, which draws the bar as the pointer nears a card's button.</summary>
public sealed class FateCardObjective : BaseTutorialObjective
{
    private FateDeckManager? deck;

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : FateDeckManager.instance is { } shown ? PointerNearness(shown.GetChooseButtonPosition()) : 0;

    protected override void Watch()
    {
        deck = FateDeckManager.instance;
        deck?.onFateCardSelected += MarkCompleted;
    }

    protected override void Unwatch()
    {
        deck?.onFateCardSelected -= MarkCompleted;
        deck = null;
    }
}
