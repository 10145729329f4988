namespace Vantorquay.Game.Progression;

/// <summary>
/// The last screen of a run. It settles the score and the ascension unlock before anything is shown, so that leaving early
/// or closing the game here takes nothing away and scores nothing twice; then it writes out how the score was made.
/// </summary>
public sealed partial class CompleteRunOverview : BaseReviewScreen, ISingleton
{
    public int totalPoints;
    public int displayTotalPoints;
    public int fateKeyScore = 750;
    public int bossKeyScore = 500;
    public int encounterKeyScore = 350;
    public int relicKeyScore = 250;
    public int shopKeyScore = 150;
    public int pointersPerAttempt;
    public int pointersPerGreatEvilKill;
    public int pointsPerEnemySlain;
    public int pointsPerGold;
    public int pointsPerSoulGem;
    public int pointsPerLevel;
    public int pointsLossPerDeath;
    public float ascensionScoreMultiplier;

    bool unlockedAscension;

    /// <summary>Every line of the score has been written.</summary>
    public bool isTallied { get; private set; }

    public void ReturnToMainMenu()
    {
        SaveManager.instance?.ClearGameplayData();
        SceneLoader.instance?.LoadMainMenuScene();
    }

    public override OverviewText CreateOverviewText(string label, int value)
    {
        var line = base.CreateOverviewText(label, value);
        ScrollBottom();
        return line;
    }

    public override OverviewText CreateOverviewTitle(string title)
    {
        var line = base.CreateOverviewTitle(title);
        ScrollBottom();
        return line;
    }

    /// <summary>Adds to the total at once, and lets its label count up to it.</summary>
    public void SetTotalDisplayPoints(int points)
    {
        var old = displayTotalPoints;
        displayTotalPoints += points;
        StartRoutine(CountTotal(old, displayTotalPoints));
    }

    /// <summary>The leaderboard has taken the score.</summary>
    public void ScorePosted_Callback() => scorePostedDisplay.SetActive(true);

    protected override void OnStart()
    {
        base.OnStart();
        scorePostedDisplay.SetActive(false);
        titleText.text = LocManager.GetLocText("VQK_COMPLETED_RUN_TITLE");
        totalPoints = CalculateTotalScore();
        // The unlock comes before the score, which names the saved run: a game closed after the score finds its run
        // scored and over, and one closed before it plays the run's end again, which unlocks nothing twice.
        if (runData.defeatedGreatEvil && AscencionManager.instance is { } ascension)
            unlockedAscension = ascension.TryToIncreaseAscencionLevel();
        PostFinalScore();
        SaveManager.instance?.ClearGameplayData();
        StartRoutine(WriteOverview());
    }

    /// <summary>Sends the score, with the level it was played at, to the leaderboard.</summary>
    void PostFinalScore() => MobilePlatformManager.instance?.PostScoreToLeaderboard_Android(
        totalPoints, (int)(AscencionManager.instance?.currentAscencionLevel ?? eAscencionLevel.eNone));

    IEnumerator WriteOverview()
    {
        displayTotalPoints = 0;
        WriteTotal(0);
        CreateOverviewTitle("VQK_COMPLETED_RUN_GREAT_EVIL_TITLE");
        foreach (var key in party.completedBonusObjectives)
            yield return Line(Unlocked(BonusKeyUIDisplay.GetBonusKeyName(key), true), GetScoreOfBonusObjective(key));
        yield return Line(Unlocked(LocManager.GetLocText("VQK_COMPLETED_RUN_EVIL_ATTEMPT"), runData.attemptedGreatEvil), GetAttemptedGreatEvilScore(runData));
        if (runData.defeatedGreatEvil)
        {
            yield return Line("VQK_COMPLETED_RUN_DEFEATED_EVIL", GetGreatEvilDefeatedScore(runData));
            if (unlockedAscension)
                yield return Line("VQK_COMPLETED_RUN_UNLOCK_ASCENCION", (int)AscencionManager.instance!.maxAscencionLevel, addsUp: false);
        }

        CreateOverviewTitle("VQK_COMPLETED_RUN_PARTY_STATS");
        yield return Line(LocManager.Format("VQK_COMPLETED_RUN_ENEMY_SLAIN", runData.totalEnemiesSlain), GetEnemySlainScore(runData));
        yield return Line(LocManager.Format("VQK_COMPLETED_RUN_GOLD_GAIN", runData.totalGold), GetTotalGoldScore(runData));
        yield return Line(LocManager.Format("VQK_COMPLETED_RUN_SOUL_SHARD", runData.totalSoulGems), GetTotalSoulGemScore(runData));
        yield return Line(LocManager.Format("VQK_COMPLETED_RUN_LEVELS_GAINED", SumOfLevels()), GetTotalLevelScore());
        yield return Line(LocManager.Format("VQK_COMPLETED_RUN_PARTY_LOSS", runData.totalDeath), GetPartyDeathScore(runData));
        if (AscensionPlayed() > 0)
            yield return Line(AscencionManager.instance!.GetCurrentAscencionLevelText(), GetAscensionScore(displayTotalPoints));
        isTallied = true;
    }

    /// <summary>Writes a line, lets the scroll follow it once it is laid out, and waits.</summary>
    IEnumerator Line(string label, int value, bool addsUp = true)
    {
        var line = CreateOverviewText(label, value);
        if (addsUp)
            SetTotalDisplayPoints(value);
        yield return null;
        ScrollBottom();
        yield return GetDelay();
        line.SkipTextAnim();
    }

    static string Unlocked(string name, bool unlocked) =>
        name + LocManager.GetLocText(unlocked ? "VQK_COMPLETED_RUN_UNLOCKED" : "VQK_COMPLETED_RUN_LOCKED");

    void ScrollBottom() => overviewScroll.value = 1;

    IEnumerator CountTotal(int from, int to)
    {
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(1, t + Clock.deltaTime / (textDelay * 0.5f));
            WriteTotal(Maths.Round(Maths.Lerp(from, to, t)));
            yield return null;
        }
    }

    void WriteTotal(int points) => totalPointsText.text = LocManager.Format("VQK_COMPLETED_RUN_TOTAL_SCORE", points);
}
