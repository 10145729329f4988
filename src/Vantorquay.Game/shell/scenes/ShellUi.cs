namespace Vantorquay.Game.Shell;

/// <summary>What every scene has on top of its own content: pausing, lesson cards, settings, the message pop-up, tooltips and the curtains.</summary>
public static class ShellUi
{
    private const int SettingsOrder = 50, MessageOrder = 60, TooltipOrder = 80, WipeOrder = 100;

    /// <param name="canvas">The scene's own canvas, which carries the services that have nothing to show.</param>
    public static void Build(Widget canvas)
    {
        canvas.Add(new PauseManager());
        canvas.Add(new GameplayColors());
        canvas.Add(new MasterControllerUI());
        canvas.Add(new CursorController());
        canvas.Add(new UIAudioAdder());

        TutorialCanvas.Build();
        var settings = new Canvas("Settings layer", SettingsOrder);
        GameSavedNotification.Build(settings);
        SettingsMenu.Build(settings);
        InputRebindManager.Build(settings);
        MessagePopupUI.Build(new Canvas("Message layer", MessageOrder));
        TooltipObject.Build(new Canvas("Tooltip layer", TooltipOrder));

        var wipe = new Canvas("Wipe layer", WipeOrder);
        var curtains = CurtainWipe.Build(wipe);
        wipe.Add(new SceneLoader { currScene = Startup.currentScene, transitionTarget = curtains, loadingText = curtains.BuildLoadingText() });
    }
}
