using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantorquay.Playtest;

/// <summary>Times the start of the game against that of an empty window, which is the least that any game could take.</summary>
public sealed class StartMeasure : IMeasure
{
    private const int Tries = 5;

    public void Measure(Studio studio, Report report)
    {
        var tries = Enumerable.Range(0, Tries).Select(_ => (bare: TimeStart("--bare"), game: TimeStart())).ToList();
        var gameMs = tries.Min(times => times.game);
        report.Set("startMs", gameMs);
        report.Set("startRatio", gameMs / tries.Min(times => times.bare));
    }

    private static double TimeStart(params string[] options)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Playtest"), [FirstFrameVerb.Name, .. options]);
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start);
        var lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        return JsonNode.Parse(lastLine)[FirstFrameVerb.Figure]?.GetValue<double>() ?? throw new PlaytestException(lastLine);
    }
}
