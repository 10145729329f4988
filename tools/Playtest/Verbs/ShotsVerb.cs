/*
 * Runs each chosen IShots walk in a new game of its own, all with the same seed and screen size,
 * while one Studio draws the pictures for them all. A walk calls the local Save for each picture,
 * which also checks the text then on screen. Faults go to the report as they turn up, and the
 * names of the saved pictures at the end.
 */
namespace Vantorquay.Playtest;

/// <summary>Saves a picture of every screen and pop-up, and reports text that is raw or does not fit.</summary>
public sealed class ShotsVerb : IVerb
{
    public string usage => "shots DIR [--size WxH] [--only NAME] [--seed N]";

    public void Run(Arguments arguments, Report report)
    {
        var folder = arguments.Subject("DIR");
        var size = (arguments.Text("--size") ?? "1280x720").Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : throw new PlaytestException("a size is written like 1920x1080");
        var only = arguments.Text("--only") ?? "";
        // Without --only the filter is empty, which every name contains, so all walks run.
        var walks = Discovery.All<IShots>().FindAll(walk => walk.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        if (walks.Count == 0)
            throw new PlaytestException($"no class of shots has '{only}' in its name");

        foreach (var finding in GameDriver.content.findings)
            report.Fault(finding);

        using var studio = new Studio();
        var saved = new List<string>();
        foreach (var walk in walks)
        {
            var walkName = walk.GetType().Name;
            using var game = new GameDriver(arguments.Number("--seed", 1));
            game.world.screenSize = size;
            var isDone = false;
            report.Attempt(walkName, () =>
            {
                walk.Take(game.Launch(), Save);
                isDone = true;
            });
            // Still false when Take threw, so the screen where the walk stopped is pictured as
            // well.
            if (!isDone)
                report.Attempt(walkName, () => Save($"{walkName}-stuck"));
            foreach (var error in game.errors.Distinct())
                report.Fault($"{walkName}: {error}");

            void Save(string name)
            {
                studio.Save(game.world, Path.Combine(folder, name + ".png"));
                // Added only once the picture is saved, so a failed one is not listed.
                saved.Add(name);
                foreach (var fault in game.TextFaults())
                    report.Fault($"{name}: {fault}");
            }
        }
        report.Set("shots", saved);
    }
}
