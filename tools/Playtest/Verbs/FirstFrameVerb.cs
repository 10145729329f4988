using System.Diagnostics;

namespace Vantorquay.Playtest;

/// <summary>Times this process from its start to its first frame. The bench runs it, since a start can be timed only once.</summary>
public sealed class FirstFrameVerb : IVerb
{
    public const string Name = "first-frame";
    public const string Figure = "firstFrameMs";

    public string usage => $"{Name} [--bare]";

    public void Run(Arguments arguments, Report report)
    {
        using var folder = new TemporaryFolder();
        using var window =
            arguments.Has("--bare") ? new BareWindow() : new GameWindow(typeof(Startup).Assembly, folder.path, Startup.Begin);
        window.frameShown += Finish;
        window.Run();

        void Finish()
        {
            report.Set(Figure, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
            window.frameShown -= Finish;
            window.Exit();
        }
    }
}
