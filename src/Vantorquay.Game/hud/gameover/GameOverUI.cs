namespace Vantorquay.Game.Hud;

/// <summary>The end of a lost run: it deletes the saved run and offers the one way out.</summary>
public sealed partial class GameOverUI : Component, ISingleton
{
    public bool isGreatEvilGameOver { get; private set; }

    public bool isShown => panel.IsActive();

    /// <param name="boss">The boss that won the fight, if it was a boss fight.</param>
    public void ActivateGameOverUI(Enemy? boss)
    {
        if (boss is not null) AnalyticsManager.OnBossFailure_Event(boss);
        else AnalyticsManager.OnGameOver_Event();
        mainMenuButton.SetActive(!isGreatEvilGameOver);
        completedRunButton.SetActive(isGreatEvilGameOver);
        widget.BringToFront();
        panel.UnhidePanel();
        MasterAudioController.instance?.PlayGameOver();
        SaveManager.instance?.ClearGameplayData();
    }

    /// <summary>The run ends against the great evil, whose loss still leads to the run's overview.</summary>
    public void SetGreatEvilGameOver() => isGreatEvilGameOver = true;

    public void GoToMainMenu() => SceneLoader.instance!.LoadMainMenuScene();

    public void GoToCompletedRun() => SceneLoader.instance!.LoadCompletedRunScene();
}
