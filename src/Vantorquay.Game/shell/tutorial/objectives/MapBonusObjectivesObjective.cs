namespace Vantorquay.Game.Shell;

/// <summary>Explains the bonus-objective keys as a new pass of the map begins. The card stays until the party leaves the map.</summary>
public sealed class MapBonusObjectivesObjective : BaseTutorialObjective
{
    private SceneLoader? loader;

    protected override void Watch()
    {
        loader = SceneLoader.instance;
        loader?.onTransitionExitFinished += MarkCompleted;
    }

    protected override void Unwatch()
    {
        loader?.onTransitionExitFinished -= MarkCompleted;
        loader = null;
    }
}
