/*
 * Carries out what the main menu's buttons ask for and keeps the menu in step with the save.
 * UpdateButtonStates picks the controls for a menu with or without a saved run, at the start and
 * again after a run is abandoned. Starting or continuing a run ends in a scene change through
 * SceneLoader. Update watches the open panels, both to hold back the settings shortcut and to
 * close the credits on cancel.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The main menu's buttons: start, continue or abandon a run, and everything around it.</summary>
public sealed partial class MainMenuUI : Component, ISingleton
{
    public string abandonRunConfirmText;

    /// <summary>Web addresses. A button without one is left out.</summary>
    public string communityAddress = "", productAddress = "";

    private Button continueRunButton;
    private Button newGameButton;
    private Button abandonRunButton;
    private LoadGameUIDisplay loadGameUIDisplay;
    private AscnecionUISetter ascnencionHandler;
    private AchievementViewer achievementViewer;
    private DefaultUIPanel creditsPanel;
    private ViewLeaderBoards leaderboard;
    private CodexUI codexUI;
    private Widget titleFrame;

    /// <summary>Where the lettered title stands at rest, on the canvas.</summary>
    public Rect titleArea => titleFrame.canvasRect;

    public void StartNewGame()
    {
        SaveManager.instance.ClearGameplayData();
        SceneLoader.instance.LoadMapScene();
    }

    public void ContinueRun()
    {
        // The order matters: a stored encounter is resumed first, then the step after the last
        // boss is considered, and only what is left goes to the map.
        var run = SaveManager.instance.GetSavedData().gameplayData;
        if (run.HasEncounterData())
            SceneLoader.instance.LoadEncounterScene();
        else if (run.IsGreatEvilQualified())
            ContinueAfterLastBoss();
        else
            SceneLoader.instance.LoadMapScene();
    }

    public void GoToAbandonConfirm() => MessagePopupUI.instance.CreateMessagePopup(abandonRunConfirmText, AbandonCurrentRun);

    public void AbandonCurrentRun(int result)
    {
        // Only a confirmation deletes the run; another result leaves the save and the buttons as
        // they are.
        if (result != (int)MessagePopupUI.eMessageResult.eConfirm)
            return;
        SaveManager.instance.ClearGameplayData();
        UpdateButtonStates();
    }

    public void ShowCodex() => GiveBackSelectionAfter(codexUI.ShowCodex, () => codexUI.isOpen);

    public void ShowLeaderboard() => GiveBackSelectionAfter(leaderboard.OpenLeaderboard, () => leaderboard.isOpen);

    public void ShowAchievements() => achievementViewer.OpenAchievements();

    public void ShowCredits() => creditsPanel.UnhidePanel();

    public void ExitGame() => sceneObject.world.platform.Quit();

    public void OpenDiscord() => sceneObject.world.platform.OpenAddress(communityAddress);

    public void OpenQuillmarrow() => sceneObject.world.platform.OpenAddress(productAddress);

    public void UpdateButtonStates()
    {
        var hasRun = SaveManager.instance.HasSavedGameplayData();
        continueRunButton.SetActive(hasRun);
        abandonRunButton.SetActive(hasRun);
        loadGameUIDisplay.sceneObject.SetActive(hasRun);
        newGameButton.SetActive(!hasRun);
        // UpdateDisplay sets the control's visibility itself, so calling it while there is a run
        // could bring the control back.
        if (hasRun)
            ascnencionHandler.sceneObject.SetActive(false);
        else
            ascnencionHandler.UpdateDisplay();
    }

    protected override void OnStart() => UpdateButtonStates();

    protected override void Update()
    {
        // Set afresh each frame, so settings can be opened by input again as soon as the last of
        // these panels has closed.
        SettingsMenu.instance.allowInputOpen = !creditsPanel.IsActive() && !leaderboard.isOpen && !codexUI.isOpen && !achievementViewer.isOpen;
        // A cancel during the panel's animation is ignored, so that it does not start a second
        // hide.
        if (creditsPanel.IsActive() && !creditsPanel.isAnimating && sceneObject.world.State<UiControls>().cancel)
            creditsPanel.HidePanel();
    }

    // The control that opened a panel takes the pad's selection back when the panel has closed.
    private void GiveBackSelectionAfter(Action open, Func<bool> isOpen)
    {
        // Noted before the panel opens, since opening may move the selection.
        var opener = UiEvents.instance?.selected;
        open();
        StartRoutine(GiveBack());

        IEnumerator GiveBack()
        {
            while (isOpen())
                yield return null;
            // The pattern also fails on null, so nothing is selected if there was no opener or if
            // it has become unusable meanwhile.
            if (opener is { isUsable: true })
                opener.Select();
        }
    }

    // The save does not say which fight comes next, so the choice that the story made is made again.
    private static void ContinueAfterLastBoss()
    {
        // Must come before the party is read, because the main menu may not have the run's
        // singletons yet.
        RunSingletons.Ensure(eScenes.eMainMenu);
        var party = PartyInfoHolder.instance;
        if (!party.HasRequiredBonusObjectives())
        {
            SceneLoader.instance.LoadCompletedRunScene();
            return;
        }
        // The flag and the encounter are both set on the party before the scene that uses them is
        // loaded.
        party.isGreatEvil = true;
        party.SetBossEncounterDef(Content.One<ListOfEncountersDef>().greatEvilEncounter);
        SceneLoader.instance.LoadEncounterScene();
    }
}
