/*
 * Checks how VQKInput turns keys, pointer, wheel and pad into the game's actions and camera
 * values. Tests send device events through GameDriver and then read what the input's events fired
 * or what camZoom, camPan and camAxis hold. Hold leaves a control down until it is released or its
 * device goes away, which is how combinations and drags are made.
 */
namespace Vantorquay.Game.Tests;

public sealed class VQKInputTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static VQKInput input => VQKInput.instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Control.PadLeftTrigger, Control.PadA, "delay")]
    [InlineData(Control.MouseLeft, Control.D4, "move")]
    [InlineData(Control.PadLeftTrigger, Control.PadRightShoulder, "")]
    [InlineData(Control.PadLeftShoulder, Control.PadRightShoulder, "end")]
    public void Holding_inspect_changes_what_movement_and_end_turn_do(Control held, Control pressed, string expected)
    {
        // All three events write into one string, so an event that fires besides the expected one,
        // or twice, fails the case too.
        var fired = "";
        input.onPlayerDelayTurnButton_Down += () => fired += "delay";
        input.onPlayerMovementButton_Down += () => fired += "move";
        input.onPlayerEndTurnButton_Down += () => fired += "end";

        game.Hold(held);
        game.Press(pressed);

        Assert.Equal(expected, fired);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_wheel_zooms_only_off_the_widgets(bool overWidget, float zoom)
    {
        game.MovePointer(overWidget ? game.Find("Quit")!.screenRect.center : new Vector2(800, 400));
        game.Send(new WheelTurned(3));

        // A wheel turn of 3 gives a zoom of 1: the size of the turn is not passed on.
        Assert.Equal(zoom, input.camZoom);
    }

    [Fact]
    public void A_drag_pans_an_unlocked_camera_even_across_a_widget()
    {
        input.DisableCameraMovement(false);
        var overWidget = game.Find("Quit")!.screenRect.center;
        // The drag has to begin off the widget; it may cross one only after the button is down.
        game.MovePointer(overWidget + new Vector2(500, 10));
        game.Hold(Control.MouseLeft);
        game.MovePointer(overWidget + new Vector2(400, 0));
        game.MovePointer(overWidget);
        game.Step();
        // Both moves add up within the frame, and the pan runs against the pointer: it went by
        // (-500, -10), so the camera gets +500 on x and +10 on z.
        Assert.Equal(new Vector3(500, 0, 10), input.camPan);

        game.Release(Control.MouseLeft);
        Assert.Equal(Vector3.Zero, input.camPan);
    }

    [Fact]
    public void Unplugging_the_pad_mid_hold_lets_go_and_hands_the_screen_to_the_mouse_until_it_is_back()
    {
        game.Send(new PadChanged(true));
        game.Hold(Control.LeftStickRight);
        game.Hold(Control.PadLeftTrigger);
        Assert.Equal(Vector3.UnitX, input.camAxis);

        // No release is ever sent for the stick or the trigger, so the input has to let go of them
        // by itself.
        game.Send(new PadChanged(false));
        Assert.Equal(Vector3.Zero, input.camAxis);
        Assert.False(input.GetAction(InputActions.InspectClick));
        // Pad mode is kept in two places, VQKInput and UiControls, which must change together:
        // both off here, both on below.
        Assert.False(VQKInput.isGamepadMode || game.world.State<UiControls>().padMode);

        game.Send(new PadChanged(true));
        Assert.True(VQKInput.isGamepadMode && game.world.State<UiControls>().padMode);
    }
}
