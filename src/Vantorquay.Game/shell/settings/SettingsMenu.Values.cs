namespace Vantorquay.Game.Shell;

public sealed partial class SettingsMenu
{
    private static readonly (string label, ScreenMode mode, FullScreenMode saved)[] screenModes =
    [
        ("VQK_GRAPHICS_FULLSCREEN", ScreenMode.Fullscreen, FullScreenMode.FullScreenWindow),
        ("VQK_GRAPHICS_BORDERLESS_WINDOW", ScreenMode.Borderless, FullScreenMode.MaximizedWindow),
        ("VQK_GRAPHICS_WINDOWED", ScreenMode.Windowed, FullScreenMode.Windowed),
    ];

    private LabeledSlider masterSlider;
    private LabeledSlider musicSlider;
    private LabeledSlider effectsSlider;
    private LabeledSlider slotMachineSlider;
    private Dropdown resolutionDropdown;
    private Dropdown fullscreenDropdown;
    private List<Int2> offeredResolutions = [];

    private IPlatform platform => sceneObject.world.platform;

    public FullScreenMode GetFullScreenMode() => screenModes[fullscreenDropdown.value].saved;

    public SettingsSaveData GetSaveData() => new()
    {
        masterVolume = masterSlider.GetSliderValue(),
        musicVolume = musicSlider.GetSliderValue(),
        effectVolume = effectsSlider.GetSliderValue(),
        slotMachineVolume = slotMachineSlider.GetSliderValue(),
        screenMode = GetFullScreenMode(),
        fullscreen = GetFullScreenMode() != FullScreenMode.Windowed,
    };

    /// <summary>Applies the two display lists, which only the main menu may do.</summary>
    public void SetResolution()
    {
        if (SceneLoader.instance is { currScene: not eScenes.eMainMenu })
        {
            cantChangeResolutionText.opacity = 1;
            ShowDisplay();
            return;
        }
        platform.SetDisplay(offeredResolutions[resolutionDropdown.value], screenModes[fullscreenDropdown.value].mode);
    }

    private static LabeledSlider VolumeSlider(Widget parent, string title, string mixerParameter, float volume)
    {
        var slider = LabeledSlider.Build(parent, title);
        slider.onValChange = val => AudioMixer.current.SetFloat(mixerParameter, AudioMixer.LinearToDecibel(val));
        slider.SetSliderVal(volume);
        slider.onValChange(slider.GetSliderValue());
        return slider;
    }

    // The lists show the window as it is, which may be a size that the player dragged it to.
    private void ShowDisplay()
    {
        offeredResolutions = [.. platform.resolutions.Append(platform.resolution).Distinct()];
        resolutionDropdown.SetOptions(
            offeredResolutions.Select(size => $"{size.x} × {size.y}"), offeredResolutions.IndexOf(platform.resolution));
        fullscreenDropdown.SetOptions(
            screenModes.Select(entry => LocManager.GetLocText(entry.label)),
            Array.FindIndex(screenModes, entry => entry.mode == platform.screenMode));
    }
}
