namespace Vantorquay.Game.Shell;

/// <summary>Teaches choosing a fate card, which draws the bar as the pointer nears a card's button.</summary>
public sealed class FateCardObjective : EventTutorialObjective<FateDeckManager>
{
    protected override FateDeckManager? source => FateDeckManager.instance;

    protected override void Hook(FateDeckManager raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onFateCardSelected = change(raiser.onFateCardSelected);

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : FateDeckManager.instance is { } shown ? PointerNearness(shown.GetChooseButtonPosition()) : 0;
}
