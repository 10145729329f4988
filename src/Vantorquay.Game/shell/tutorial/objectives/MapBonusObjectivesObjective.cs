namespace Vantorquay.Game.Shell;

/// <summary>Explains the bonus-objective keys as a new pass of the map begins. The card stays until the party leaves the map.</summary>
public sealed class MapBonusObjectivesObjective : EventTutorialObjective<SceneLoader>
{
    protected override SceneLoader? source => SceneLoader.instance;

    protected override void Hook(SceneLoader raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onTransitionExitFinished = change(raiser.onTransitionExitFinished);
}
