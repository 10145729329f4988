/*
 * Finds a route by its scene's name, then follows it inside the window's start callback and
 * reports errors logged on the way.
 */
namespace Vantorquay.Playtest;

/// <summary>Plays a fresh game as far as a scene, then hands it over in a window.</summary>
public sealed class OpenVerb : IVerb
{
    public string usage => "open SCENE";

    public void Run(Arguments arguments, Report report)
    {
        var name = arguments.Subject("SCENE");
        var routes = Discovery.All<IRoute>();
        // The start of a name is enough, in any case, and the first match wins; a miss lists the
        // scenes before a window opens.
        var route = routes.Find(known => known.scene.StartsWith(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new PlaytestException($"the scenes are {string.Join(", ", routes.Select(known => known.scene))}");

        using var folder = new TemporaryFolder();
        using var window = new GameWindow(typeof(Startup).Assembly, folder.path, () =>
        {
            // Subscribed before the route is followed, so that errors logged along it are reported
            // too.
            World.current.log.written += (level, message) =>
            {
                if (level >= LogLevel.Error)
                    report.Fault(message);
            };
            route.Follow(new GameDriver(World.current).Launch());
        });
        window.Run();
        report.Set("scene", route.scene);
    }
}
