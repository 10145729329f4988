namespace Vantorquay.Game.Shell;

/// <summary>
/// Teaches the campfire's picks: the bar follows its heal step, and the lesson ends when the healing is over or the party
/// leaves. The campfire reports both through <see cref="HealingFinished"/>.
/// </summary>
public sealed class CampfireObjective : BaseTutorialObjective
{
    private const int Steps = 3;

    /// <summary>Reads the campfire's heal step, while one is open.</summary>
    public Func<int>? healStep;

    private int lastStep = -1;
    private float shown;

    public override void StartTutorialObjective()
    {
        (lastStep, shown) = (-1, 0);
        base.StartTutorialObjective();
    }

    public override float GetCurrentProgress()
    {
        if (healStep is not null)
            lastStep = healStep();
        if (lastStep is >= 1 and <= Steps)
            shown = lastStep == Steps ? 1 : Maths.Round(lastStep * 100f / Steps) / 100f;
        return isCompleted ? 1 : shown;
    }

    // Before the first pick there is no step to read, which shows as none made.
    public override string GetProgressText() => $"{Math.Max(lastStep, 0)}/{Steps}";

    public void HealingFinished() => MarkCompleted();
}
