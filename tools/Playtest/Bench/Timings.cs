/*
 * Collects the intervals between Start and Stop, and sorts them only when a percentile is asked
 * for.
 */
using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Durations in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> samples = [];
    private long startedAt;

    public void Start() => startedAt = Stopwatch.GetTimestamp();

    public void Stop() => samples.Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);

    public void Clear() => samples.Clear();

    /// <summary>
    /// The index rounds down: with 10 samples, 99 picks index 8, the second highest.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
