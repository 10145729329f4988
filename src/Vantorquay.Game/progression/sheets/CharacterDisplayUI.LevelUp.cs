/*
 * Replays a gain of experience on the bar and then keeps count of the levels to spend. The
 * member's own experience has changed before AnimateXPBar starts, so the code here just shows it.
 * ActiveLevelUpMode sets the count and shows the buttons, and each purchase comes back through
 * MarkLevelUpAction until the count reaches zero and the name returns. The reward screen polls
 * InLevelUpMode to know when to go on.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class CharacterDisplayUI : IChecked
{
    /// <summary>
    /// In whole bars per second: at 0.5 a full bar takes two seconds.
    /// </summary>
    public float xpPerSecondAnim;

    BurstGrowAnim levelUpAnim;
    FoilFlakes confetti;
    int unspentLevelUps;
    bool skipThrough;

    /// <summary>Runs the bar up to the experience that the member already holds, then offers the levels gained to spend.</summary>
    public IEnumerator AnimateXPBar(int startLevel, int levelsGained)
    {
        // Cleared so that a skip pressed before the animation does not count. Once set it holds
        // for the levels still to come as well.
        skipThrough = false;
        // From level 3 with two levels gained, this fills the bars of levels 3 and 4 and shows 4,
        // then 5.
        for (var level = startLevel; level < startLevel + levelsGained; level++)
        {
            var needed = xpDef.GetNewMaxXP(level);
            yield return FillXPBar(1, needed);
            // Empties the bar, from which the next FillXPBar takes its starting point.
            DisplayExperience(level + 1, 0, needed);
            characterNameText.text = LocManager.GetLocText("VQK_LEVEL_UP");
            DisplayHealth(currInst);
            levelUpAnim.PlayAnim();
            confetti.Celebrate();
            MasterAudioController.instance?.PlayLevelUp();
        }
        MasterAudioController.instance?.PlayXpFill();
        yield return FillXPBar(Maths.Fraction(currInst.currentXP, currInst.maxXP), currInst.maxXP);
        // Writes the exact figures, since a skip leaves the bar wherever it stood.
        DisplayExperience(currInst.currentLevel, currInst.currentXP, currInst.maxXP);
        if (levelsGained > 0)
            ActiveLevelUpMode(levelsGained);
    }

    public void ActiveLevelUpMode(int points)
    {
        unspentLevelUps = points;
        DisplayUnspentPoints();
        ShowLevelUpButtons(true);
    }

    public bool InLevelUpMode() => unspentLevelUps > 0;

    public void MarkLevelUpAction()
    {
        // With two points, the first purchase leaves 1 and rewrites the count; the second reaches
        // 0 and ends the mode.
        if (--unspentLevelUps > 0)
            DisplayUnspentPoints();
        else
            DeactiveLevelUpMode();
    }

    public void DeactiveLevelUpMode()
    {
        unspentLevelUps = 0;
        ShowLevelUpButtons(false);
        DisplayName();
    }

    public void Check(ContentReport report) => report.Require(xpPerSecondAnim > 0, "the experience bar would never fill");

    protected override void Update() => skipThrough |= VQKInput.instance?.softSkip == true;

    IEnumerator FillXPBar(float target, int needed)
    {
        for (var fill = xpBar.fill; fill < target && !skipThrough;)
        {
            // The fraction is kept in a local because the bar is shown in whole points; reading it
            // back could lose steps smaller than one point.
            fill = Maths.MoveTowards(fill, target, xpPerSecondAnim * Clock.deltaTime);
            xpBar.Show(Maths.Round(fill * needed), needed);
            MasterAudioController.instance?.PlayXpFill();
            yield return null;
        }
    }

    void DisplayUnspentPoints() => characterNameText.text = LocManager.Format("VQK_UNSPENT_LEVEL_POINTS", unspentLevelUps);

    void ShowLevelUpButtons(bool show)
    {
        bonusStats.ForEach(stat => stat.ActiveLevelUpButton(show));
        spellDisplays.ForEach(spell => spell.ActivateLevelUpButton(show));
        jackpotDisplay.ActivateLevelUpButton(show);
    }
}
