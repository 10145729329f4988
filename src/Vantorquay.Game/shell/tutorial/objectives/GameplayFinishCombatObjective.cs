namespace Vantorquay.Game.Shell;

/// <summary>Teaches the end-turn button, which draws the bar as the pointer nears it.</summary>
public sealed class GameplayFinishCombatObjective : EventTutorialObjective<PlayerAbilityUI>
{
    protected override PlayerAbilityUI? source => PlayerAbilityUI.instance;

    protected override void Hook(PlayerAbilityUI raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onEndTurn = change(raiser.onEndTurn);

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : PlayerAbilityUI.instance is { } shown ? PointerNearness([shown.endTurnButton]) : 0;

    // The bar lets go of its listeners when each turn ends.
    public override void RefreshTutorialEvents()
    {
        Unwatch();
        Watch();
    }
}
