/*
 * Drives an action map with posted input events and reads back its buttons, axes and key bindings.
 * Each test has its own sandbox, whose action definitions come from a small YAML text; events are
 * queued first and take effect as frames are stepped. Bindings reach a new map only through the
 * sandbox's storage, so tests that reload them write there and then rebuild the map.
 */
namespace Vantorquay.Engine.Tests;

public sealed class ActionMapTests : IDisposable
{
    const string Actions = """
        - { kind: ActionMap, deadZone: 0.2, wheelHoldTime: 0.1 }
        - { kind: InputActionDef, id: Jump, label: Jump, key: Space, controls: [PadX] }
        - { kind: InputActionDef, id: Aim, label: Aim, controls: [MouseRight] }
        - { kind: InputActionDef, id: Zoom, label: Zoom, isAxis: true, key: Z, negativeKey: X, controls: [RightStickUp], wheel: true }
        - { kind: InputActionDef, id: UISubmit, isUi: true, key: Enter, controls: [PadA] }
        - { kind: InputActionDef, id: UICancel, isUi: true, key: Escape }
        - { kind: InputActionDef, id: UIHorizontal, isUi: true, isAxis: true }
        - { kind: InputActionDef, id: UIVertical, isUi: true, isAxis: true }
        """;

    readonly Sandbox game = new(Actions);
    ActionMap map;

    /// <summary>
    /// Field initialisers run before this body, so the sandbox's world exists by the time the scene
    /// object is made.
    /// </summary>
    public ActionMapTests() => map = new SceneObject("Input").Add(new ActionMap());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_goes_down_once_and_up_once()
    {
        // Both changes are queued before any frame runs, yet down and up must show in separate
        // frames, or the tap would be lost.
        game.world.input.Post(new ControlChanged(Control.Space, 1));
        game.world.input.Post(new ControlChanged(Control.Space, 0));

        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Step();
            return (map.GetButtonDown("Jump"), map.GetButtonUp("Jump"));
        });
        Assert.Equal([(true, false), (false, true), (false, false)], frames);
    }

    /// <summary>
    /// With a dead zone of 0.2, a stick at 0.15 gives 0 and one at 0.6 gives (0.6 - 0.2) / (1 -
    /// 0.2) = 0.5, so the axis doesn't jump at the edge of the zone.
    /// </summary>
    [Theory]
    [InlineData(Control.X, 1, -1)]
    [InlineData(Control.RightStickUp, 0.15f, 0)]
    [InlineData(Control.RightStickUp, 0.6f, 0.5f)]
    public void An_axis_follows_keys_and_a_stick_past_its_dead_zone(Control control, float value, float axis)
    {
        game.Send(new ControlChanged(control, value));
        Assert.Equal(axis, map.GetAxis("Zoom"), 0.001f);
    }

    [Fact]
    public void A_wheel_notch_is_held_for_a_moment()
    {
        // The hold of 0.1 seconds is six frames at 60 a second: five have run at the first check
        // and nine at the second. Three notches still count as -1.
        game.Send(new WheelTurned(-3));
        game.Step(4);
        Assert.Equal(-1, map.GetAxis("Zoom"));
        game.Step(4);
        Assert.Equal(0, map.GetAxis("Zoom"));
    }

    /// <summary>
    /// Losing focus lets go of keyboard and pad alike, while unplugging the pad leaves Enter held.
    /// Neither may look like a release, which would set off whatever acts on button up.
    /// </summary>
    [Theory]
    [InlineData(Control.Enter, true, false)]
    [InlineData(Control.PadA, true, false)]
    [InlineData(Control.Enter, false, true)]
    [InlineData(Control.PadA, false, false)]
    public void Losing_focus_or_the_pad_lets_go_of_controls_without_releasing_them(Control held, bool losesFocus, bool staysHeld)
    {
        game.Send(new PadChanged(true, atStart: true), new ControlChanged(held, 1), new ControlChanged(Control.RightStickUp, 1));

        game.Send(losesFocus ? new FocusLost() : new PadChanged(false));

        Assert.Equal(staysHeld, map.GetButton(ActionMap.Submit));
        Assert.False(map.GetButtonUp(ActionMap.Submit) || game.world.input.WasReleased(held));
        Assert.Equal(0, map.GetAxis("Zoom"));
    }

    [Fact]
    public void A_captured_key_is_swallowed_swapped_with_its_old_owner_and_remembered()
    {
        Listen("Jump");
        game.Send(new ControlChanged(Control.X, 1));
        Assert.False(map.GetButtonDown("Jump"));
        Assert.False(map.remapper.isListening);

        map.bindings.Save();
        Restart();
        Assert.Equal(Control.X, map.ControlOf("Jump"));
        // Zoom's negative side held X, so it takes Space, the key Jump gave up.
        Assert.Equal(Control.Space, map.ControlOf("Zoom", AxisRange.Negative));
        Assert.Equal(Control.PadX, map.ControlOf("Jump", onPad: true));
    }

    [Theory]
    [InlineData(Control.Escape, 0)]
    [InlineData(Control.Enter, 0)]
    [InlineData(Control.PadA, 61)]
    public void Menu_keys_and_the_time_out_end_the_wait_with_no_change(Control control, int frames)
    {
        Listen("Aim");
        game.Send(new ControlChanged(control, 1));
        Assert.False(map.GetButtonDown(ActionMap.Submit) || map.GetButtonDown(ActionMap.Cancel));
        // Listening times out after 1 second, which 61 more frames at 60 a second outlast.
        game.Step(frames);
        Assert.False(map.remapper.isListening);
        Assert.Equal(Control.MouseRight, map.ControlOf("Aim"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{"Jump/Positive": null}""")]
    [InlineData("""{"Jump/Positive": "MouseLeft"}""")]
    [InlineData("""{"Jump/Positive": "-5"}""")]
    public void A_bad_bindings_file_gives_the_defaults(string text)
    {
        game.world.storage.Write(KeyBindings.FileName, text);
        Restart();
        Assert.Equal(Control.Space, map.ControlOf("Jump"));
    }

    void Listen(string action) => map.remapper.Start(Content.Get<InputActionDef>(action), AxisRange.Positive, timeout: 1);

    /// <summary>
    /// Only what was saved to storage carries over to the new map.
    /// </summary>
    void Restart()
    {
        map.Destroy();
        map = new SceneObject("Input").Add(new ActionMap());
    }
}
