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

        Assert.Equal(zoom, input.camZoom);
    }

    [Fact]
    public void A_drag_pans_an_unlocked_camera_even_across_a_widget()
    {
        input.DisableCameraMovement(false);
        var overWidget = game.Find("Quit")!.screenRect.center;
        game.MovePointer(overWidget + new Vector2(500, 10));
        game.Hold(Control.MouseLeft);
        game.MovePointer(overWidget + new Vector2(400, 0));
        game.MovePointer(overWidget);
        game.Step();
        Assert.Equal(new Vector3(500, 0, 10), input.camPan);

        game.Release(Control.MouseLeft);
        Assert.Equal(Vector3.Zero, input.camPan);
    }

    [Fact]
    public void A_pad_unplugged_in_mid_fight_lets_go_of_the_camera_and_gives_play_back_to_the_mouse()
    {
        using var fight = Fight.With(Hero(), Foe());
        fight.game.Send(new PadChanged(true));
        fight.game.Hold(Control.LeftStickUp);
        Assert.True(VQKInput.instance!.GetGamepadActive());
        Assert.NotEqual(Vector3.Zero, VQKInput.instance.camAxis);

        fight.game.Send(new PadChanged(false));
        fight.game.Step();

        Assert.Equal(Vector3.Zero, VQKInput.instance.camAxis);
        Assert.False(VQKInput.instance.GetGamepadActive());
        Assert.False(fight.game.world.State<UiControls>().padMode);
    }
}
