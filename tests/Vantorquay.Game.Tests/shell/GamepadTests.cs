/*
 * Tests what changes when a gamepad is picked up or put down, along with nearby input parts: the
 * touch controls' targeting button, dropdown focus, right clicks and device icons. Most tests send
 * PadChanged or clicks to a game at the main menu and then read the selection or the widgets.
 */
namespace Vantorquay.Game.Tests;

public sealed class GamepadTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();

    private static UiEvents events => UiEvents.instance!;

    public void Dispose() => game.Dispose();

    // The special-targeting button follows aiming only: a walk in between leaves it as it stands, the end of the turn hides it.
    [Theory]
    [InlineData(MobilePlayerUI.eState.eSelectTarget, 2, MobilePlayerUI.eState.eMovement, true)]
    [InlineData(MobilePlayerUI.eState.eConfirm, 1, MobilePlayerUI.eState.eMovement, true)]
    [InlineData(MobilePlayerUI.eState.eSelectTarget, 2, MobilePlayerUI.eState.eNone, false)]
    [InlineData(MobilePlayerUI.eState.eSelectTarget, 2, MobilePlayerUI.eState.eSelectTarget, false)]
    [InlineData(MobilePlayerUI.eState.eMovement, 2, MobilePlayerUI.eState.eMovement, false)]
    public void The_special_targeting_button_shows_only_while_aiming_with_moves_left(
        MobilePlayerUI.eState first, int moves, MobilePlayerUI.eState then, bool shown)
    {
        var controls = MobilePlayerUI.Build(new Canvas("Touch", 0));
        var button = controls.widget.SelfAndDescendants().OfType<Widget>().Single(part => part.name == "VQK_ACTION_SPECIAL_TARGET");

        controls.SetState(first, moves);
        // The second state comes with no moves left. Aiming again therefore hides the button,
        // while movement keeps whatever the first state had set.
        controls.SetState(then, 0);

        Assert.Equal(shown, button.active);
    }

    /// <summary>
    /// Picking the pad up selects the menu's focus target, and putting it down must not clear that
    /// selection.
    /// </summary>
    [Fact]
    public void Putting_the_pad_down_gives_the_area_up_and_keeps_the_selection_where_the_pad_left_it()
    {
        var menu = game.Find<ControllerUIFocus_MainMenu>()!;
        game.Send(new PadChanged(true));
        var target = menu.GetFocusTarget();
        Assert.Same(target, events.selected);
        Assert.True(menu.HasActiveFocus());

        game.Send(new PadChanged(false));
        Assert.Same(target, events.selected);

        // Given up, the area no longer waits for the pad: picking it up again keeps what the player chose meanwhile.
        var chosen = (Selectable)game.Find("OpenCodex")!;
        chosen.Select();
        game.Send(new PadChanged(true));
        Assert.Same(chosen, events.selected);
    }

    [Fact]
    public void An_open_dropdown_focuses_its_first_choice_and_a_shut_one_nothing()
    {
        // Escape brings up the settings, where the screen mode dropdown is found.
        game.Press(Control.Escape);
        var dropdown = (Dropdown)game.Find("VQK_ST_SCREEN_MODE")!;
        var focus = dropdown.Add(new ControllerUIFocus_Dropdown { dropdown = dropdown, onlyManual = true });
        Assert.Null(focus.GetFocusTarget());

        game.Click(dropdown);
        // Read only after the click, because itemHolder is nullable and the choices belong to the
        // opened list.
        var first = dropdown.itemHolder!.children.OfType<Button>().First();
        Assert.Same(first, focus.GetFocusTarget());
    }

    /// <summary>
    /// Each button is clicked once, so a handler that answered to both would count 2.
    /// </summary>
    [Fact]
    public void A_right_click_reaches_the_special_click_handler_and_a_left_click_does_not()
    {
        var clicks = 0;
        var target = new Image("Target", new Canvas("Clicks", 100)).At(Anchor.Center, 0, 0, 120, 120);
        target.Add(new SpecialClickHandler()).onRightClick += () => clicks++;
        game.Step();

        game.Click(target);
        game.Click(target, Control.MouseRight);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_platform_icon_shows_the_device_in_hand()
    {
        var (mouse, pad) = (Content.Sprite("icons/gold"), Content.Sprite("icons/power"));
        var image = new Image("Device", new Canvas("Icons", 0));
        image.Add(new PlatformIcon { target = image, pcOverride = mouse, gamepadeOverride = pad, mobileOverride = null });
        // The icon needs one step to pick its first sprite. Later changes of device must show at
        // once, without a step.
        game.Step();
        Assert.Same(mouse, image.sprite);

        game.Send(new PadChanged(true));
        Assert.Same(pad, image.sprite);
        game.Send(new PadChanged(false));
        Assert.Same(mouse, image.sprite);
    }
}
