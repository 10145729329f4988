namespace Vantorquay.Game.Shell;

/// <summary>Teaches choosing a fate card, which draws the bar as the pointer nears a card's button.</summary>
public sealed class FateCardObjective : BaseTutorialObjective
{
    /// <summary>Reads where the cards' choose buttons are on the canvas, while the deck is open.</summary>
    public Func<IEnumerable<Vector2>>? chooseButtons;

    public override float GetCurrentProgress() => isCompleted ? 1 : chooseButtons is null ? 0 : PointerNearness(chooseButtons());

    public void CardChosen() => MarkCompleted();
}
