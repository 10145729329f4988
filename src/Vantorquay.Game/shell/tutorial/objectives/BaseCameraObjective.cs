namespace Vantorquay.Game.Shell;

/// <summary>A lesson that fills while the player works one of the camera's controls, for a set number of seconds.</summary>
public abstract class BaseCameraObjective : BaseTutorialObjective
{
    /// <summary>How much of the control is in use now, from 0 to 1.</summary>
    protected abstract float deflection { get; }

    protected abstract float secondsRequired { get; }

    public override string GetProgressText() => $"{Maths.Round(currentProgress * 100)}/100";

    public override void TickTutorialObjective()
    {
        currentProgress = Maths.Clamp01(currentProgress + Maths.Fraction(deflection * Clock.deltaTime, secondsRequired));
        if (currentProgress >= 1)
            MarkCompleted();
    }
}
