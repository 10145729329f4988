/*
 * Moves the settings between the save, the controls, the audio mixer and the display. SetUpSliders
 * and FillDisplayLists load the controls while the menu is built; afterwards a moved slider goes
 * to the mixer and a changed display list to the platform. GetSaveData reads the controls back for
 * saving. The isInitialized flag separates the two phases.
 */
namespace Vantorquay.Game.Shell;

public sealed partial class SettingsMenu
{
    // In list order; the save numbers the modes one above their entry.
    private static readonly (string label, ScreenMode mode, FullScreenMode saved)[] screenModes =
    [
        ("VQK_GRAPHICS_FULLSCREEN", ScreenMode.Fullscreen, FullScreenMode.FullScreenWindow),
        ("VQK_GRAPHICS_BORDERLESS_WINDOW", ScreenMode.Borderless, FullScreenMode.MaximizedWindow),
        ("VQK_GRAPHICS_WINDOWED", ScreenMode.Windowed, FullScreenMode.Windowed),
    ];

    /// <summary>
    /// False while the menu is being built, which makes SetResolution and SetMixer ignore changes
    /// that come from filling the controls.
    /// </summary>
    private bool isInitialized;
    private LabeledSlider masterSlider;
    private LabeledSlider musicSlider;
    private LabeledSlider effectsSlider;
    private LabeledSlider slotMachineSlider;
    private Dropdown resolutionDropdown;
    private Dropdown fullscreenDropdown;
    private Toggle fullscreenToggle;

    private IPlatform platform => sceneObject.world.platform;

    /// <summary>
    /// The list's options are made from screenModes in the same order, so its value can index the
    /// array directly.
    /// </summary>
    public FullScreenMode GetFullScreenMode() => screenModes[fullscreenDropdown.value].saved;

    /// <summary>
    /// Reads the controls, not the mixer or the display. The chosen resolution is not among the
    /// values; FillDisplayLists takes it from the platform.
    /// </summary>
    public SettingsSaveData GetSaveData() => new()
    {
        masterVolume = masterSlider.GetSliderValue(),
        musicVolume = musicSlider.GetSliderValue(),
        effectVolume = effectsSlider.GetSliderValue(),
        slotMachineVolume = slotMachineSlider.GetSliderValue(),
        screenMode = GetFullScreenMode(),
        fullscreen = fullscreenToggle.isOn,
    };

    // A fresh record's mode 0 comes out as the first entry too.
    private static int SavedEntry(SettingsSaveData saved) => Math.Clamp((int)saved.screenMode - 1, 0, screenModes.Length - 1);

    /// <summary>
    /// The argument goes unused here and in the setters below: ApplyToMixer reads the slider
    /// itself. It is there to fit OnEventFloat.
    /// </summary>
    public void SetMasterAudioLevel(float _) => SetMixer(AudioMixer.MasterVol, masterSlider);

    public void SetMusicAudioLevel(float _) => SetMixer(AudioMixer.MusicVol, musicSlider);

    public void SetEffectsAudioLevel(float _) => SetMixer(AudioMixer.EffectVol, effectsSlider);

    public void SetSlotMachineAudioLevel(float _) => SetMixer(AudioMixer.SlotMachineVol, slotMachineSlider);

    /// <summary>Applies the two display lists, which only the main menu may do.</summary>
    public void SetResolution()
    {
        if (!isInitialized)
            return;
        // Without a scene loader the pattern does not match, and the change goes through.
        if (SceneLoader.instance is { currScene: not eScenes.eMainMenu })
        {
            cantChangeResolutionText.opacity = 1;
            return;
        }
        // Guards against an empty list, where the value 0 has no resolution to point to.
        if (resolutionDropdown.value < platform.resolutions.Count)
            platform.SetDisplay(platform.resolutions[resolutionDropdown.value], screenModes[fullscreenDropdown.value].mode);
    }

    /// <summary>The toggle is only remembered.</summary>
    public void SetResolutionToggle() { }

    /// <summary>
    /// Turns the slider's linear value into the decibels that the mixer takes. It does not check
    /// isInitialized, so SetUpSliders can use it during the build.
    /// </summary>
    private static void ApplyToMixer(string parameter, LabeledSlider slider) =>
        AudioMixer.current.SetFloat(parameter, AudioMixer.LinearToDecibel(slider.GetSliderValue()));

    private void SetMixer(string parameter, LabeledSlider slider)
    {
        if (isInitialized)
            ApplyToMixer(parameter, slider);
    }

    // Values come from the save; with none to read, the sliders show the mixer as it stands and leave it so.
    private void SetUpSliders()
    {
        var saved = SaveManager.instance?.GetSettingsData();
        (LabeledSlider slider, string parameter, float? value, OnEventFloat setter)[] sliders =
        [
            (masterSlider, AudioMixer.MasterVol, saved?.masterVolume, SetMasterAudioLevel),
            (musicSlider, AudioMixer.MusicVol, saved?.musicVolume, SetMusicAudioLevel),
            (effectsSlider, AudioMixer.EffectVol, saved?.effectVolume, SetEffectsAudioLevel),
            (slotMachineSlider, AudioMixer.SlotMachineVol, saved?.slotMachineVolume, SetSlotMachineAudioLevel),
        ];
        foreach (var (slider, parameter, value, setter) in sliders)
        {
            // With no save the mixer's decibels are turned back into a linear value, the reverse
            // of ApplyToMixer.
            slider.SetSliderVal(value ?? AudioMixer.DecibelToLinear(AudioMixer.current.GetFloat(parameter)));
            // Attached after the value is set, so the handler hears only later moves.
            slider.onValChange = setter;
            if (saved is not null)
                ApplyToMixer(parameter, slider);
        }
    }

    private void FillDisplayLists()
    {
        var resolutions = platform.resolutions;
        // If a size is listed more than once the last is chosen: with the current size at 1 and 2,
        // entry 2. If none matches, the default tuple gives index 0.
        var current = resolutions.Select((size, index) => (size, index)).LastOrDefault(entry => entry.size == platform.resolution);
        resolutionDropdown.SetOptions(resolutions.Select(size => $"{size.x} × {size.y}"), current.index);
        fullscreenDropdown.SetOptions(screenModes.Select(entry => LocManager.GetLocText(entry.label)), 0);
        if (SaveManager.instance?.GetSettingsData() is { } saved)
        {
            // A saved mode of 3 selects entry 2, and a number outside the list is clamped to its
            // nearest end. Without a save the first entry set above stays.
            fullscreenDropdown.value = SavedEntry(saved);
            fullscreenToggle.isOn = saved.fullscreen;
        }
    }
}
