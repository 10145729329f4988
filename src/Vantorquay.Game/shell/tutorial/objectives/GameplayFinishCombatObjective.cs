namespace Vantorquay.Game.Shell;

/// <summary>Teaches the end-turn button, which draws the bar as the pointer nears it.</summary>
public sealed class GameplayFinishCombatObjective : BaseTutorialObjective
{
    private PlayerAbilityUI? bar;

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : PlayerAbilityUI.instance is { } shown ? PointerNearness([shown.endTurnButton]) : 0;

    // The bar lets go of its listeners when each turn ends.
    public override void RefreshTutorialEvents()
    {
        Unwatch();
        Watch();
    }

    protected override void Watch()
    {
        bar = PlayerAbilityUI.instance;
        bar?.onEndTurn += MarkCompleted;
    }

    protected override void Unwatch()
    {
        bar?.onEndTurn -= MarkCompleted;
        bar = null;
    }
}
