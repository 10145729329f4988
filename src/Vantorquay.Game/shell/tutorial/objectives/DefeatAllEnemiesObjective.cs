namespace Vantorquay.Game.Shell;

/// <summary>Names the goal of a fight, and counts the enemies down. It ends when none is left, which completes nothing more.</summary>
public sealed class DefeatAllEnemiesObjective : BaseTutorialObjective
{
    private TurnManager? fight;

    // The most enemies seen at once: reinforcements join the count rather than push the bar back past empty.
    private int enemiesAtStart;

    private static int enemiesLeft => TurnManager.instance?.GetEnemyEntities().Count ?? 0;

    public override float GetCurrentProgress()
    {
        enemiesAtStart = Math.Max(enemiesAtStart, enemiesLeft);
        return Maths.Fraction(enemiesAtStart - enemiesLeft, enemiesAtStart);
    }

    // Before the enemies have taken the board there is nothing to count, and "0/0" would read as a fight already won.
    public override string GetProgressText() => enemiesAtStart == 0 ? "" : $"{enemiesAtStart - enemiesLeft}/{enemiesAtStart}";

    public override void StartTutorialObjective()
    {
        enemiesAtStart = enemiesLeft;
        base.StartTutorialObjective();
    }

    protected override void Watch()
    {
        fight = TurnManager.instance;
        fight?.onEntityRemoved += CountDown;
    }

    protected override void Unwatch()
    {
        fight?.onEntityRemoved -= CountDown;
        fight = null;
    }

    private void CountDown()
    {
        GetCurrentProgress();
        if (enemiesLeft == 0 && enemiesAtStart > 0)
            EndTutorialObjective();
    }
}
