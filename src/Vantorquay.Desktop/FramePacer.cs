namespace Vantorquay.Desktop;

/// <summary>Turns real time into fixed steps.</summary>
sealed class FramePacer
{
    /// <summary>After a longer stall the game just goes on from where it was.</summary>
    const int MostSteps = 6;

    /// <summary>A step may run this early, so that a 60 Hz screen's jitter does not give frames of none and of two.</summary>
    const double Leeway = 0.25;

    double owed = 1;

    public int StepsDue(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds / World.FixedStep, MostSteps);
        var steps = owed < 1 - Leeway ? 0 : Math.Max(1, (int)owed);
        owed -= steps;
        return steps;
    }
}
