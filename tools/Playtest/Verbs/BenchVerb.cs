using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Reports how fast the game is and how much memory it takes. It judges nothing: machines differ.</summary>
public sealed class BenchVerb : IVerb
{
    private const double Megabyte = 1024 * 1024;

    public string usage => "bench";

    public void Run(Arguments arguments, Report report)
    {
        using var studio = new Studio();
        foreach (var measure in Discovery.All<IMeasure>())
            report.Attempt(measure.GetType().Name, () => measure.Measure(studio, report));
        report.Set("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }
}
