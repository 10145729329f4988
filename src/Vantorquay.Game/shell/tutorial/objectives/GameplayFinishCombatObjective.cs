namespace Vantorquay.Game.Shell;

/// <summary>Teaches ending a turn by hand, which draws the bar as the pointer nears the end-turn button.</summary>
public sealed class GameplayFinishCombatObjective : EventTutorialObjective<PlayerAbilityUI>
{
    protected override PlayerAbilityUI? source => PlayerAbilityUI.instance;

    protected override void Hook(PlayerAbilityUI raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onEndTurn = change(raiser.onEndTurn);

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : PlayerAbilityUI.instance is { } bar ? PointerNearness([bar.endTurnButton]) : 0;
}
