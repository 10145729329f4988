/*
 * Drives panels, the question popup and tooltips from the main menu and checks what is left on
 * screen or reported to callbacks. xUnit builds a new instance for each test case, so the driver
 * and canvas are fresh every time and Dispose shuts the driver down. The popup, pause and tooltip
 * hosts are reached through their shared instances. Animation and hiding advance with stepped
 * frames, so the number of steps before an assertion is part of what it checks.
 */
namespace Vantorquay.Game.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();
    private readonly Canvas canvas = new("Test", 1);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0.3f, 0.3f)]
    public void A_panel_holds_its_transition_to_a_short_blink_when_it_starts(float set, float held)
    {
        var panel = Theme.Panel(canvas).Add(new DefaultUIPanel { transitionDuration = set });
        // The value is still as set until the first frame, when it is held between 0.1 and 0.5: 1
        // becomes 0.5, 0.05 becomes 0.1, and 0.3 stays.
        Assert.Equal(set, panel.transitionDuration);
        game.Step();
        Assert.Equal(held, panel.transitionDuration);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_reopened_while_it_closes_ends_open_and_in_place(bool slides)
    {
        var box = Theme.Panel(canvas).At(Anchor.Center, 30, 20, 200, 100);
        var place = box.canvasRect;
        var panel = box.Add<BaseUIPanel>(slides ? new SlideInUIPanel { offsetDir = Vector2.UnitX } : new DefaultUIPanel());
        // Both callbacks append to one string, so "open" at the end means onOpen ran once and
        // onClose not at all.
        var events = "";
        (panel.onOpen, panel.onClose) = (() => events += "open", () => events += "close");

        panel.HidePanel();
        // Three frames are enough to move or shrink the box but not to finish closing, so the
        // reopening lands in mid-animation.
        game.Step(3);
        Assert.NotEqual(place, box.canvasRect);
        panel.UnhidePanel();
        game.StepSeconds(1);

        Assert.Equal("open", events);
        Assert.True(box.active);
        Assert.Equal(0, Vector2.Distance(place.min, box.canvasRect.min), 0.01f);
    }

    [Fact]
    public void An_animation_cut_short_frees_the_gamepad_shortcuts()
    {
        Theme.Dialog(canvas, "Dialog", 200).UnhidePanel();
        Assert.True(BaseUIPanel.GB_isAnimating);
        // The flag is shared by all panels. Switching the canvas off stops the animation before
        // its normal end, so the flag has to be cleared on that route too.
        canvas.SetActive(false);
        Assert.False(BaseUIPanel.GB_isAnimating);
    }

    [Fact]
    public void A_question_pauses_keeps_its_first_asker_and_answers_a_double_click_once()
    {
        List<int> answers = [];
        MessagePopupUI.instance!.CreateMessagePopup("First?", answers.Add);
        // Were this second question to replace the first, the click below would add -1 to the
        // answers instead of 0.
        MessagePopupUI.instance.CreateMessagePopup("Second?", _ => answers.Add(-1));
        Assert.True(PauseManager.instance!.isPaused);

        var confirm = (Button)game.Find("MessageConfirm")!;
        game.Click(confirm);
        // Pressing the button directly stands for the second half of a double click, arriving when
        // the question is already answered; a repeat would show up as a second 0.
        confirm.Press();

        Assert.Equal([0], answers);
        Assert.False(PauseManager.instance.isPaused);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.5f)]
    public void Tooltips_stay_inside_the_window_and_linger_for_ten_frames(float x, float y)
    {
        var host = TooltipObject.instance!;
        var box = new TooltipData { tooltipTitle = "Title", tooltipDesc = "Text" };
        // Seven boxes on a widget at a corner or the centre make a large group, which would run
        // over an edge if it were placed without regard to the window.
        host.DisplayTooltip([.. Enumerable.Repeat(box, 7)], Theme.Panel(canvas).At(new Vector2(x, y), 0, 0, 40, 40));
        game.Step();
        var shown = game.Find("Tooltips")!.canvasRect;
        Assert.Equal(shown, shown.Intersect(canvas.canvasRect));

        host.HideTooltip();
        // Counting frames exactly pins the delay: still shown after the ninth, gone after the
        // tenth.
        game.Step(9);
        Assert.True(host.isShown);
        game.Step();
        Assert.False(host.isShown);
    }

    [Fact]
    public void A_point_clamped_to_the_screen_keeps_a_box_centred_on_it_whole()
    {
        var box = Theme.Panel(canvas).At(Anchor.Center, 0, 0, 200, 60);
        var host = TooltipObject.instance!;
        var screen = host.widget.size;
        // The box is 200 by 60, so a centre must stay 100 from the sides and 30 from top and
        // bottom. An x of -50 becomes 100, a point already inside is unchanged, and the depth of 3
        // passes through.
        Vector3 Clamp(float x, float y) => host.ClampToScreen(new Vector3(x, y, 3), box, null);

        Assert.Equal(new Vector3(100, screen.Y - 30, 3), Clamp(-50, screen.Y + 500));
        Assert.Equal(new Vector3(640, 360, 3), Clamp(640, 360));
        Assert.Equal(new Vector3(screen.X - 100, 30, 3), Clamp(screen.X - 5, 5));
    }

    [Fact]
    public void A_plain_tooltip_opens_at_the_pointer_and_not_at_the_last_anchor()
    {
        var pointer = new Vector2(1000, 500);
        game.MovePointer(pointer);
        // Leaves an anchor at the bottom left, far from the pointer, for the next call to ignore.
        TooltipObject.instance!.DisplayTooltip([new TooltipData()], Theme.Panel(canvas).At(Anchor.BottomLeft));
        TooltipObject.instance.DisplayTooltip("Text", "Title");
        game.Step();

        Assert.True(game.Find("Tooltips")!.screenRect.Grow(20).Contains(pointer));
    }

    // A bar in a card at each corner of the window, with its name above it and its counter beside it, as a hero's
    // health bar stands: the box opened by pointing at the bar covers none of the three.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void A_tooltip_for_the_widget_under_the_pointer_covers_neither_it_nor_its_neighbours(float x, float y)
    {
        var card = Theme.Panel(canvas).At(new Vector2(x, y), 0, 0, 240, 70);
        var name = Theme.Panel(card).At(Anchor.TopLeft, 70, -8, 100, 20);
        var bar = Theme.Panel(card).At(Anchor.TopLeft, 70, -30, 100, 18);
        var counter = Theme.Panel(card).At(Anchor.TopLeft, 174, -30, 60, 18);
        // The pointer is parked in a corner, away from the bar in three of the cases, so the bar
        // passed as the last argument is what the placement must respect.
        game.MovePointer(new Vector2(1, 1));
        TooltipObject.instance!.DisplayTooltip([new TooltipData { tooltipTitle = "Health", tooltipDesc = "At 0, this fighter dies." }], null, bar);
        game.Step();

        var shown = game.Find("Tooltips")!.canvasRect;
        foreach (var neighbour in (Widget[])[name, bar, counter])
        {
            var overlap = shown.Intersect(neighbour.canvasRect);
            // Comparing the area lets the tooltip touch a neighbour's edge, since an overlap with
            // no width or no height counts as none.
            Assert.Equal(0, overlap.width * overlap.height);
        }
    }
}
