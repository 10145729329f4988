namespace Vantorquay.Game.Shell;

/// <summary>Tells the scene's focus areas to choose again, and knows the picture of each gamepad shortcut.</summary>
public sealed class MasterControllerUI : Component, ISingleton
{
    public Dictionary<eKeybindType, Sprite> keybindingSprites = [];
    public OnEvent? onRefreshSelected;

    /// <summary>For a screen that has changed its buttons.</summary>
    public static void ForceControllerRefresh() => MasterControllerUI.instance?.RefreshFocus();

    public void RefreshFocus() => onRefreshSelected?.Invoke();

    public Sprite? GetKeybindIcon(eKeybindType keybind) => keybindingSprites.GetValueOrDefault(keybind);
}
