/*
 * Checks the scene loader's curtains, its loading percentage and its callbacks, starting from the
 * main menu. A test subscribes to the loader or registers a slow preparation first, then asks for
 * a scene and steps the game until it arrives. Subscribing has to come first, because the
 * transition moves on with each step.
 */
namespace Vantorquay.Game.Tests;

public sealed class SceneLoaderTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    public void Dispose() => game.Dispose();

    private static SceneLoader loader => SceneLoader.instance!;

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(3f, true)]
    public void A_load_that_runs_past_its_time_behind_the_curtains_shows_its_percentage_and_never_above_ninety(float seconds, bool showsPercentage)
    {
        // The map made slow: its preparation takes the given seconds, in even steps.
        var steps = (int)(seconds / World.FixedStep);
        game.world.scenes.RegisterPreparation(Startup.NameOf(eScenes.eMap), () => Enumerable.Range(1, steps).Select(step => (float)step / steps));
        // NaN marks a moment that has not come yet. The loop replaces it once, when the text first
        // appears.
        var (closed, firstShown, shown) = (float.NaN, float.NaN, new List<string>());
        var loading = loader.loadingText;
        loader.onTransitionExitFinished += () => closed = Clock.time;
        loader.LoadMapScene();
        while (Startup.currentScene != eScenes.eMap)
        {
            game.Step();
            if (!loading.activeInHierarchy)
                continue;
            shown.Add(loading.text);
            firstShown = float.IsNaN(firstShown) ? Clock.time : firstShown;
        }

        Assert.Equal(showsPercentage, shown.Count > 0);
        if (!showsPercentage)
            return;
        Assert.All(shown, text => Assert.Matches("^[0-9]+%$", text));
        // The preparation itself reports up to 1, so a last text of 90% shows the cap at work.
        Assert.Equal("90%", shown[^1]);
        Assert.True(shown.Max(text => int.Parse(text.TrimEnd('%'))) <= 90);
        // Two fixed steps of leeway allow for the time being sampled once per frame.
        Assert.InRange(firstShown - closed, loader.loadingMinTime, loader.loadingMinTime + 2 * World.FixedStep);
    }

    /// <summary>
    /// The second request is dropped and not queued: one exit is counted, and the scene is the one
    /// asked for first.
    /// </summary>
    [Fact]
    public void Two_loads_asked_in_one_frame_make_one_load()
    {
        var exits = 0;
        loader.onTransitionExitFinished += () => exits++;
        loader.LoadMapScene();
        loader.LoadEncounterScene();

        game.WaitForScene(eScenes.eMap);
        Assert.Equal(1, exits);
        Assert.Equal(eScenes.eMap, SceneLoader.instance!.currScene);
    }

    [Fact]
    public void A_callback_added_after_the_curtains_opened_runs_at_once_and_only_once()
    {
        game.WaitUntil(() => loader.hasTriggeredOnEnter);
        var calls = 0;
        loader.AddOnEnterEvent(() => calls++);
        // The extra second would expose a callback that stayed registered and ran again.
        game.StepSeconds(1);

        Assert.Equal(1, calls);
    }
}
