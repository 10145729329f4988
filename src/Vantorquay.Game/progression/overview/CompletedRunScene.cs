namespace Vantorquay.Game.Progression;

/// <summary>Where every run ends: the curtain call and its score.</summary>
public static class CompletedRunScene
{
    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Completed run");
        RunSingletons.Ensure(eScenes.eCompletedRun);
        ShellUi.Build(canvas);
        CompleteRunOverview.Build(canvas);
    }
}
