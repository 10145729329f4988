namespace Vantorquay.Game.Shell;

/// <summary>Opens one web page in the player's browser, for a button that leads out of the game.</summary>
public sealed class OpenURL : Component
{
    public string url = "";

    public void OpenUrl() => sceneObject.world.platform.OpenAddress(url);
}
