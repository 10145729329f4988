namespace Vantorquay.Game.Shell;

/// <summary>Names the goal of a fight, and counts the enemies down. It ends when none is left, which completes nothing more.</summary>
public sealed class DefeatAllEnemiesObjective : BaseTutorialObjective
{
    private TurnManager? fight;

    // Every enemy that has stood on the board, reinforcements and summons counted as they arrive, so that a newcomer
    // lengthens the count instead of taking back the enemies already defeated.
    private int enemiesAtStart;

    // How many stood on the board when last counted: any more since then have just arrived.
    private int enemiesCounted;

    private static int enemiesLeft => TurnManager.instance?.GetEnemyEntities().Count ?? 0;

    private int enemiesDefeated => enemiesAtStart - enemiesLeft;

    public override float GetCurrentProgress()
    {
        Recount();
        return Maths.Fraction(enemiesDefeated, enemiesAtStart);
    }

    // Before the enemies have taken the board there is nothing to count, and "0/0" would read as a fight already won.
    public override string GetProgressText()
    {
        Recount();
        return enemiesAtStart == 0 ? "" : $"{enemiesDefeated}/{enemiesAtStart}";
    }

    public override void StartTutorialObjective()
    {
        enemiesAtStart = enemiesCounted = enemiesLeft;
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

    private void Recount()
    {
        var left = enemiesLeft;
        enemiesAtStart += Math.Max(0, left - enemiesCounted);
        enemiesCounted = left;
    }

    private void CountDown()
    {
        Recount();
        if (enemiesLeft == 0 && enemiesAtStart > 0)
            EndTutorialObjective();
    }
}
