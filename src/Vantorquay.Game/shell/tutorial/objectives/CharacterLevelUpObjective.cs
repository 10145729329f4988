namespace Vantorquay.Game.Shell;

/// <summary>Teaches spending level-ups on the reward screen, which draws the bar as the pointer nears a sheet's stats or spells.</summary>
public sealed class CharacterLevelUpObjective : EventTutorialObjective<RewardScreenUI>
{
    protected override RewardScreenUI? source => RewardScreenUI.instance;

    protected override void Hook(RewardScreenUI raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onLevelUpsFinished = change(raiser.onLevelUpsFinished);

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : RewardScreenUI.instance is { } shown ? PointerNearness(shown.GetLevelUpPositions()) : 0;
}
