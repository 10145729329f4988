using System.Runtime.CompilerServices;

namespace Vantorquay.Playtest;

/// <summary>Runs the real game on a stepped clock, and plays it as a player does: by looking, pointing and pressing.</summary>
public sealed partial class GameDriver : IDisposable
{
    private static readonly Lazy<ContentLibrary> shipped = new(() => ContentLibrary.LoadShipped(typeof(Startup).Assembly));

    private readonly TemporaryFolder? folder;
    private readonly List<string> faults = [];

    /// <summary>An empty world with the game's content and a fresh data folder. <see cref="Launch"/> starts the game in it.</summary>
    public GameDriver(int seed = 1)
    {
        folder = new TemporaryFolder();
        Watch(new World(content, new HeadlessPlatform(), folder.path, seed));
    }

    /// <summary>Drives a world that somebody else hosts.</summary>
    public GameDriver(World world) => Watch(world);

    public static ContentLibrary content => shipped.Value;

    public World world { get; private set; }
    public HeadlessPlatform platform => (HeadlessPlatform)world.platform;

    /// <summary>Game seconds that a frame takes. Long soaks may raise it, to finish sooner.</summary>
    public float frameSeconds { get; set; } = World.FixedStep;

    /// <summary>What the game has logged as errors, but for those it writes in the course of play.</summary>
    public List<string> errors { get; } = [];

    /// <summary>What the game has logged as warnings, such as a damaged file that it kept aside.</summary>
    public List<string> warnings { get; } = [];

    /// <summary>Raised before and after every frame.</summary>
    public event Action? stepping, stepped;

    /// <summary>The game, freshly started, with its main menu ready for input.</summary>
    public static GameDriver AtMainMenu(int seed = 1) => new GameDriver(seed).Launch();

    /// <summary>Starts the game as the window does, and waits for the main menu.</summary>
    public GameDriver Launch()
    {
        world.MakeCurrent();
        Startup.Begin();
        WaitForScene(eScenes.eMainMenu);
        return this;
    }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    /// <param name="orderly">False for a power cut, which gives the game no chance to save.</param>
    public void Restart(bool orderly = true)
    {
        if (orderly)
            world.NotifyQuit();
        Watch(new World(content, new HeadlessPlatform(), world.storage.folder, world.rulesRng.Range(0, int.MaxValue))
        {
            screenSize = world.screenSize,
        });
        Launch();
    }

    /// <summary>Runs frames. An exception in the game, which a player's game would log and survive, ends the playtest.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            stepping?.Invoke();
            world.Step(frameSeconds);
            if (faults.Count > 0)
                throw new PlaytestException($"The game threw in frame {Clock.frame}: {faults[0]}");
            stepped?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / frameSeconds));

    /// <param name="seconds">The game time after which the game counts as hung.</param>
    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        world.MakeCurrent();
        for (var waited = 0f; !condition(); waited += frameSeconds)
        {
            if (waited > seconds)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}. {Describe()}");
            Step();
        }
    }

    /// <summary>Waits until a scene is on stage with its curtains open.</summary>
    public void WaitForScene(eScenes scene, float seconds = 30) =>
        WaitUntil(
            () => Startup.currentScene == scene && SceneLoader.instance is { isAnimating: false }, seconds, $"the scene {scene}");

    public void Dispose()
    {
        world.Dispose();
        folder?.Dispose();
    }

    private void Watch(World watched)
    {
        world = watched;
        world.log.written += (level, message) => (level switch
        {
            LogLevel.Fault => faults,
            LogLevel.Error when !ErrorsOfPlay.Contains(message) => errors,
            LogLevel.Warning => warnings,
            _ => null,
        })?.Add(message);
    }
}
