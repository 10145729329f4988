namespace Vantorquay.Game.Presentation;

/// <summary>The puppet theatre, beside the party's panel.</summary>
public static class StoryScene
{
    /// <summary>Creates the scene, in start order.</summary>
    public static void Build()
    {
        var canvas = new Canvas("Story scene");
        RunSingletons.Ensure(eScenes.ePuppetShow);
        ShellUi.Build(canvas);
        if (PuppetShowDebugger.instance is null)
            PuppetShowDebugger.Build();
        PuppetShowManager.Build(canvas);
        PartyScreens.Build(eScenes.ePuppetShow);
        GameOverUI.Build(canvas);
    }
}
