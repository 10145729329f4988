namespace Vantorquay.Game.Shell;

/// <summary>The settings panel of a scene. It pauses the game while it is open, and saves however it is left.</summary>
public sealed partial class SettingsMenu : Component, ISingleton
{
    /// <summary>Whether the settings key opens and closes the panel.</summary>
    public bool allowInputOpen = true;

    public string confirmExitGameText;
    public string confirmMainMenuText;
    public string confirmResetText;

    private DefaultUIPanel settingsPanel;
    private Label cantChangeResolutionText;
    private Label cantChangeControlsText;
    private bool isOpen;

    /// <summary>Open, or still closing.</summary>
    public bool IsActive() => settingsPanel.IsActive();

    public void ToggleSettings() => OpenSettings(!isOpen);

    public void ResumeGame() => OpenSettings(false);

    public void OpenSettings(bool open)
    {
        if (open == isOpen)
            return;
        isOpen = open;
        if (open)
        {
            settingsPanel.UnhidePanel();
            TooltipObject.instance?.HideTooltip();
            MasterAudioController.instance?.PlayUIPopupOpen();
            PauseManager.instance?.SetPaused(true);
            cantChangeResolutionText.opacity = cantChangeControlsText.opacity = 0;
        }
        else
        {
            settingsPanel.HidePanel();
            MasterAudioController.instance?.PlayUIPopupClose();
            PauseManager.instance?.SetPaused(false);
            Save();
        }
    }

    /// <summary>Writes the settings and the key bindings as they stand.</summary>
    public void Save()
    {
        SaveManager.instance?.SaveSettingsData();
        ActionMap.instance?.bindings.Save();
    }

    public void OpenControls()
    {
        if (InputRebindManager.instance is { } controls)
            controls.OpenInputRebinder(true);
        else
            cantChangeControlsText.opacity = 1;
    }

    public void GoToConfirmReset() => MessagePopupUI.instance.CreateMessagePopup(confirmResetText, result =>
    {
        if (IsConfirmed(result))
            ResetTutorials();
    });

    /// <summary>Forgets the tutorials seen, the achievements and the codex.</summary>
    public void ResetTutorials()
    {
        SaveManager.instance?.ClearTutorials();
        SaveManager.instance?.ClearAchievements();
    }

    /// <summary>Leaving a fight loses the round so far.</summary>
    public bool LeaveSceneRequiredConfirm() => PartyInfoHolder.instance?.currScene == eScenes.eGameplay;

    public void GoToConfirmExitGame() => Leave(confirmExitGameText, ExitGame);

    public void GoToConfirmMainMenu() => Leave(confirmMainMenuText, GoToMainMenu);

    public void ExitGame(int result)
    {
        if (!IsConfirmed(result))
            return;
        Save();
        sceneObject.world.platform.Quit();
    }

    public void GoToMainMenu(int result)
    {
        if (!IsConfirmed(result))
            return;
        Save();
        SceneLoader.instance?.LoadMainMenuScene();
    }

    protected override void OnCreate() => sceneObject.world.quitting += SaveIfOpen;

    protected override void Update()
    {
        var ui = sceneObject.world.State<UiControls>();
        var toggles = allowInputOpen && VQKInput.instance?.settingsClick == true;
        if (!(toggles || (isOpen && ui.cancel)) || ui.blocked || MessagePopupUI.instance.IsActive())
            return;

        // Escape on the keyboard first puts down an ability the hero has picked, or closes the reel strip, as it would
        // close anything else held up; the next press opens the settings. Start on a pad pauses at once.
        if (!isOpen && VQKInput.instance?.GetGamepadActive() == false && PlayerAbilityUI.instance is { } bar
            && (bar.PutDownPickedAbility() || bar.PutAwayReelStrip()))
            return;

        // Whatever lies on top closes first; an open list closes itself.
        if (InputRebindManager.instance is { isOpen: true } controls)
            controls.OpenInputRebinder(false);
        else if (!settingsPanel.widget.SelfAndDescendants().Any(item => item is Dropdown { isOpen: true }))
            ToggleSettings();
    }

    protected override void OnDestroy()
    {
        sceneObject.world.quitting -= SaveIfOpen;
        SaveIfOpen();
    }

    private static bool IsConfirmed(int result) => result == (int)MessagePopupUI.eMessageResult.eConfirm;

    private void SaveIfOpen()
    {
        if (isOpen)
            Save();
    }

    private void Leave(string question, OnEventInt leave)
    {
        if (LeaveSceneRequiredConfirm())
            MessagePopupUI.instance.CreateMessagePopup(question, leave);
        else
            leave((int)MessagePopupUI.eMessageResult.eConfirm);
    }
}
