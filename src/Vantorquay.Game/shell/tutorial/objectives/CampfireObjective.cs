namespace Vantorquay.Game.Shell;

/// <summary>Teaches the campfire's picks: the bar follows its heal step, and the lesson ends when the healing is over or the party leaves.</summary>
public sealed class CampfireObjective : EventTutorialObjective<CampfireManager>
{
    private const int Steps = 3;

    protected override CampfireManager? source => CampfireManager.instance;

    protected override void Hook(CampfireManager raiser, Func<OnEvent?, OnEvent?> change) =>
        (raiser.onHealingFinished, raiser.onCampfireFinished) =
        (change(raiser.onHealingFinished), change(raiser.onCampfireFinished));
    private int lastStep = -1;
    private float shown;

    public override void StartTutorialObjective()
    {
        (lastStep, shown) = (-1, 0);
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress()
    {
        if (CampfireManager.instance is { } fire)
            lastStep = fire.GetCurrentHealIdx();
        shown = lastStep switch { 1 => 0.33f, 2 => 0.66f, Steps => 1, _ => shown };
        return isCompleted ? 1 : shown;
    }

    // Before the first reading there is no step, which shows as none made.
    public override string GetProgressText() => $"{Math.Max(lastStep, 0)}/{Steps}";
}
