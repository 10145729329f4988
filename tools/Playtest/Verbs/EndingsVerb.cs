namespace Vantorquay.Playtest;

/// <summary>Kills the game, in effect, after each write of a run's end, and requires the run to be scored once whatever the moment.</summary>
public sealed class EndingsVerb : IVerb
{
    public string usage => "endings [--count N] [--seed S]";

    public void Run(Arguments arguments, Report report)
    {
        var (first, count, moments) = (arguments.Number("--seed", 1), arguments.Number("--count", 1), 0);
        for (var seed = first; seed < first + count; seed++)
        {
            report.Attempt($"--seed {seed}", () =>
            {
                EndOfRunTrial.Play(seed, out var tried).ForEach(fault => report.Fault($"--seed {seed}: {fault}"));
                moments += tried;
            });
        }
        report.Set("runs", count);
        report.Set("momentsKilled", moments);
    }
}
