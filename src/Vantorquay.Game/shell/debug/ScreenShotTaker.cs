namespace Vantorquay.Game.Shell;

/// <summary>Saves a picture of the screen into the player's data folder when its key is pressed.</summary>
public sealed class ScreenShotTaker : Component, ISingleton
{
    public Control screenShotKey = Control.F12;

    public void ScreenShot()
    {
        var folder = sceneObject.world.storage.folder;
        var name = $"/{DateTime.Now.Ticks}.png";
        sceneObject.world.platform.SaveScreenshot(folder + name);
        Log.Info($"Screen Capture: {folder}{name}");
    }

    protected override void Update()
    {
        if (screenShotKey != Control.None && sceneObject.world.input.WasPressed(screenShotKey))
            ScreenShot();
    }
}
