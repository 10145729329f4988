namespace Vantorquay.Game.Shell;

/// <summary>Teaches spending level-ups on the reward screen, which draws the bar as the pointer nears a sheet's stats or spells.</summary>
public sealed class CharacterLevelUpObjective : BaseTutorialObjective
{
    private RewardScreenUI? screen;

    public override float GetCurrentProgress() =>
        isCompleted ? 1 : RewardScreenUI.instance is { } shown ? PointerNearness(shown.GetLevelUpPositions()) : 0;

    protected override void Watch()
    {
        screen = RewardScreenUI.instance;
        screen?.onLevelUpsFinished += MarkCompleted;
    }

    protected override void Unwatch()
    {
        screen?.onLevelUpsFinished -= MarkCompleted;
        screen = null;
    }
}
