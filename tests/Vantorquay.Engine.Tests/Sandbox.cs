namespace Vantorquay.Engine.Tests;

/// <summary>An empty world over a temporary folder, with the given content and the shipped art and typeface.</summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(string yaml = "")
    {
        File.WriteAllText(Path.Combine(folder, "test.yaml"), yaml);
        var content = new ContentLibrary(folder, Path.Combine(AppContext.BaseDirectory, "baked"), typeof(Sandbox).Assembly);
        world = new World(content, new HeadlessPlatform(), folder, seed: 1);
        world.log.written += (level, line) => log.Add((level, line));
    }

    public string folder { get; } = Directory.CreateTempSubdirectory("vantorquay-").FullName;
    public World world { get; }
    public List<(LogLevel level, string line)> log { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }

    /// <summary>Posts the events all at once, and runs long enough for the last to be handled.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var inputEvent in events)
            world.input.Post(inputEvent);
        Step(events.Length);
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
