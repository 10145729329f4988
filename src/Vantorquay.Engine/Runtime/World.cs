namespace Vantorquay.Engine;

/// <summary>Everything one running game owns. A thread has one current world, so several games can share a process.</summary>
public sealed class World : IDisposable
{
    public const float FixedStep = 1 / 60f;

    [ThreadStatic] static World? currentOnThread;

    readonly Dictionary<Type, object> states = [];

    /// <summary>Makes a world with an empty scene, and makes it the thread's current one.</summary>
    public World(ContentLibrary content, IPlatform platform, string dataFolder, int seed)
    {
        currentOnThread = this;
        this.content = content;
        this.platform = platform;
        storage = new Storage(dataFolder);
        rulesRng = new Rng(seed);
        looksRng = new Rng(~seed);
    }

    public static World current => currentOnThread ?? throw new InvalidOperationException("No world runs on this thread.");

    internal static World? currentOrNone => currentOnThread;

    public ContentLibrary content { get; }
    public IPlatform platform { get; }
    public Storage storage { get; }
    public Rng rulesRng { get; }
    public Rng looksRng { get; }
    public Clock clock { get; } = new();
    public Log log { get; } = new();
    public Scenes scenes { get; } = new();
    public InputDevices input { get; } = new();

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public Vector2 screenSize { get; set; } = new(1280, 720);

    /// <summary>Raised once as the game closes, while every object is still there.</summary>
    public event Action? quitting;

    internal Scheduler scheduler { get; } = new();
    internal Dictionary<Type, Component> singletons { get; } = [];

    /// <summary>This world's one object of a type: the home of whatever would otherwise be a mutable static.</summary>
    public T State<T>() where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    public void MakeCurrent() => currentOnThread = this;

    /// <summary>Runs one frame: a pending scene change, input, updates, routines, late updates.</summary>
    public void Step(float deltaTime = FixedStep)
    {
        MakeCurrent();
        clock.Advance(deltaTime);
        scenes.LoadPending();
        input.BeginFrame();
        scheduler.RunFrame();
    }

    /// <summary>Fills <paramref name="list"/> with the current picture. Drawing changes nothing that the rules can see.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Begin(screenSize);
        foreach (var layer in scheduler.drawLayers)
            layer.Draw(list);
    }

    /// <summary>Tells the game that it is closing, so that it can save.</summary>
    public void NotifyQuit()
    {
        MakeCurrent();
        var handlers = quitting;
        quitting = null;
        handlers?.Invoke();
    }

    /// <summary>Drops the game where it stands, as a power cut would; <see cref="NotifyQuit"/> is the orderly way out.</summary>
    public void Dispose()
    {
        if (currentOnThread == this)
            currentOnThread = null;
    }
}
