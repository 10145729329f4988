namespace Vantorquay.Game.Shell;

/// <summary>Builds the main menu.</summary>
public static class MainMenuScene
{
    public static void Build()
    {
        new SceneObject("Clean-up").Add(new MainMenuCleanUp());

        // A change of language removes the old table on the way here.
        if (LocManager.instance is null)
            Startup.Keep(new LocManager());

        var canvas = new Canvas("Main menu");
        canvas.Add(new RemoteConfig());
        MenuTheatre.Build(canvas);
        MainMenuUI.Build(canvas);
        ShellUi.Build(canvas);
    }
}
