namespace Vantorquay.Playtest;

/// <summary>Visits every scene, timing its load up to its first picture and then some seconds of whole frames.</summary>
public sealed class SceneMeasure : IMeasure
{
    private const int FramesPerScene = 400;

    public void Measure(Studio studio, Report report)
    {
        var (loads, frames) = (new Timings(), new Timings());
        foreach (var route in Discovery.All<IRoute>())
        {
            // The first menu is part of the start, which has a figure of its own.
            using var game = GameDriver.AtMainMenu();
            studio.Show(game.world);
            var shown = game.world.scenes.currentName;
            game.stepping += loads.Start;
            game.stepped += () =>
            {
                if (game.world.scenes.currentName == shown)
                    return;
                shown = game.world.scenes.currentName;
                studio.Show(game.world);
                loads.Stop();
            };
            route.Follow(game);
            studio.Show(game.world);
            for (var frame = 0; frame < FramesPerScene; frame++)
            {
                frames.Start();
                game.Step();
                studio.Show(game.world);
                frames.Stop();
            }
            shown = "";
            game.world.scenes.Load(Startup.NameOf(eScenes.eMainMenu));
            game.Step();
        }
        report.Set("sceneMs", loads.Percentile(100));
        report.Set("medianFrameMs", frames.Percentile(50));
        report.Set("frameMs", frames.Percentile(99));
    }
}
