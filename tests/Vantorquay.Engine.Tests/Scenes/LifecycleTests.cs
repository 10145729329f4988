/*
 * Pins down the order in which scene objects are created, started, updated and destroyed, and how
 * routines and singletons live and end. Probe components and routines write into one shared list
 * of calls, which is compared after the sandbox has been stepped. Objects made in a test join the
 * sandbox's world without being handed to it, so the sandbox must exist first.
 */
namespace Vantorquay.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Sandbox box = new();
    readonly List<string> calls = [];

    public void Dispose() => box.Dispose();

    [Fact]
    public void The_old_scene_goes_before_the_new_is_made_and_everything_is_made_before_anything_starts()
    {
        Spawn("old");
        Spawn("kept").sceneObject.KeepAcrossScenes();
        box.Step();
        // Drops the calls from setting up, so that only the scene change is compared.
        calls.Clear();
        box.world.scenes.Register("next", () => _ = (Spawn("a"), Spawn("b")));

        box.world.scenes.Load("next");
        box.Step();

        Assert.Equal(["old destroy", "a create", "b create", "a start", "b start", "kept update", "a update", "b update"], calls);
    }

    [Fact]
    public void A_second_singleton_is_dropped_and_the_instance_goes_with_the_first()
    {
        var first = new SceneObject("first").Add(new Lone());
        var second = new SceneObject("second").Add(new Lone());
        // The rejected one goes first, to show that its end leaves the instance alone.
        second.sceneObject.Destroy();
        Assert.Same(first, Lone.instance);

        first.sceneObject.Destroy();
        Assert.Null(Lone.instance);
    }

    [Fact]
    public void A_routine_runs_at_once_and_loses_no_frame_in_nested_calls_or_timed_waits()
    {
        IEnumerator Inner()
        {
            calls.Add($"in {Clock.frame}");
            yield return Wait.Seconds(0.5f);
        }
        IEnumerator Outer()
        {
            yield return Inner();
            calls.Add($"out {Clock.frame}");
            yield return null;
            calls.Add($"end {Clock.frame}");
        }

        // The first step runs inside StartRoutine, at frame 0. Half a second is 30 frames at 60 a
        // second, the outer routine resumes in the very frame the inner one ends, and the null
        // costs one more: 0, 30, 31.
        new SceneObject("owner").Add(new Lone()).StartRoutine(Outer());
        box.Step(40);

        Assert.Equal(["in 0", "out 30", "end 31"], calls);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_routine_stopped_from_inside_finishes_its_step_and_never_resumes(string how)
    {
        var owner = new SceneObject("child", new SceneObject("parent")).Add(new Lone());
        IEnumerator Inner()
        {
            yield return null;
            // Two of the ways act on the parent, so the stop has to reach the child that owns the
            // routine.
            Action end = how switch
            {
                "stop" => owner.StopAllRoutines,
                "deactivate" => () => owner.sceneObject.parent.SetActive(false),
                _ => owner.sceneObject.parent.Destroy,
            };
            end();
            calls.Add("rest of the step");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            calls.Add("resumed");
        }

        owner.StartRoutine(Outer());
        box.Step(3);

        Assert.Equal(["rest of the step"], calls);
    }

    [Fact]
    public void A_component_that_throws_is_reported_and_the_others_still_run()
    {
        // Added before the probe, so its failure comes ahead of the probe's update.
        new SceneObject("broken").Add(new Broken());
        Spawn("sound");

        box.Step();

        Assert.Contains("sound update", calls);
        Assert.Equal(LogLevel.Fault, Assert.Single(box.log).level);
    }

    Probe Spawn(string name) => new SceneObject(name).Add(new Probe(call => calls.Add($"{name} {call}")));

    /// <summary>
    /// Has no behaviour of its own, so it also serves as a plain owner for routines.
    /// </summary>
    sealed class Lone : Component, ISingleton;

    sealed class Broken : Component
    {
        protected override void Update() => throw new InvalidOperationException();
    }

    sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate() => note("create");

        protected override void OnStart() => note("start");

        protected override void Update() => note("update");

        protected override void OnDestroy() => note("destroy");
    }
}
