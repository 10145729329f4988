/*
 * Picks the measures whose type names contain the --only text, whatever the case, and runs them
 * one after another on one shared Studio.
 */
using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Reports how fast the game is and how much memory it takes. It judges nothing: machines differ.</summary>
public sealed class BenchVerb : IVerb
{
    private const double Megabyte = 1024 * 1024;

    public string usage => "bench [--only NAME]";

    public void Run(Arguments arguments, Report report)
    {
        var only = arguments.Text("--only") ?? "";
        var measures = Discovery.All<IMeasure>().FindAll(measure => measure.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (measures.Count == 0)
            throw new PlaytestException($"no measure has '{only}' in its name");

        using var studio = new Studio();
        foreach (var measure in measures)
            report.Attempt(measure.GetType().Name, () => measure.Measure(studio, report));
        // The peak covers the whole process up to here, so it is read last and depends on which
        // measures ran.
        report.Set("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }
}
