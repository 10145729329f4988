namespace Vantorquay.Game.Shell;

/// <summary>The screen modes as the save file numbers them.</summary>
public enum FullScreenMode { ExclusiveFullScreen, FullScreenWindow, MaximizedWindow, Windowed }

/// <summary>The values of the settings panel.</summary>
public sealed class SettingsSaveData
{
    public float masterVolume = 0.5f;
    public float musicVolume = 0.5f;
    public float effectVolume = 0.5f;
    public float slotMachineVolume = 0.5f;
    public FullScreenMode screenMode;
    public bool fullscreen = true;
}
