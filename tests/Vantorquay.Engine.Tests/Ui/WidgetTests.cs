/*
 * Tests the layout of widgets on a canvas and the way posted input events turn into clicks.
 * Buttons made by the helper add their name to a shared list when clicked, so that list shows
 * which were pressed and in what order. Pointer targets are worked out from a widget's current
 * place on screen, so widgets must be placed before the events are built.
 */
namespace Vantorquay.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    static readonly ControlChanged down = new(Control.MouseLeft, 1), up = new(Control.MouseLeft, 0);

    readonly Sandbox box = new();
    readonly List<string> pressed = [];
    /// <summary>
    /// Fields are set in written order, so the sandbox's world is there before the canvas is made.
    /// </summary>
    readonly Canvas canvas = new("Test");

    public void Dispose() => box.Dispose();

    /// <summary>
    /// The canvas scales by the smaller of width / 1280 and height / 720. At 2560 by 1080 that is
    /// 1.5, so left is 2560 - 1.5 * (10 + 100) = 2395 and bottom is 1080 - 1.5 * (10 + 50) = 990.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1170, 660)]
    [InlineData(1280, 800, 1170, 740)]
    [InlineData(2560, 1080, 2395, 990)]
    public void A_corner_widget_keeps_to_its_corner_at_any_window_size(int width, int height, float left, float bottom)
    {
        var corner = new Widget("corner", canvas).At(Anchor.TopRight, -10, -10, 100, 50);

        box.world.screenSize = new(width, height);

        Assert.Equal(left, corner.screenRect.x, 0.01f);
        Assert.Equal(bottom, corner.screenRect.y, 0.01f);
    }

    [Fact]
    public void A_column_closes_up_when_a_row_is_hidden()
    {
        var column = new Stack("column", canvas, vertical: true) { spacing = 10, padding = new(5) }.At(Anchor.TopLeft);
        var (first, second) = (Button("first", column), Button("second", column));
        Assert.Equal(new Vector2(110, 100), column.size);

        first.SetActive(false);

        // The second button moves into the top row's place: 720 - 5 - 40 = 675, as y counts
        // upwards.
        Assert.Equal(new Rect(5, 675, 100, 40), second.canvasRect);
    }

    [Fact]
    public void Clicks_made_within_one_frame_all_arrive_where_they_were_made()
    {
        var (left, right) = (Button("left", canvas).At(Anchor.Left), Button("right", canvas).At(Anchor.Right));

        box.Send(Over(left), down, up, Over(right), down, up, down, up);

        Assert.Equal(["left", "right", "right"], pressed);
    }

    [Fact]
    public void A_button_held_down_as_the_window_loses_focus_is_not_clicked()
    {
        var button = Button("button", canvas);

        // The first up gives no click, as focus was lost in between; the single press comes from
        // the second pair.
        box.Send(Over(button), down, new FocusLost(), up, down, up);

        Assert.Equal(["button"], pressed);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("blocked")]
    public void A_button_out_of_reach_takes_neither_click_nor_submit(string why)
    {
        var button = Button("button", canvas);
        var controls = box.world.State<UiControls>();
        new Widget("cover", new Canvas("Above", 1)) { blocksPointer = why == "covered" }.Fill();
        (button.interactable, controls.blocked) = (why != "disabled", why == "blocked");

        box.Send(Over(button), down, up);
        button.Select();
        // Submitting doesn't go through the pointer, so it is tried separately on the selected
        // button.
        controls.submit = true;
        box.Step();

        Assert.Empty(pressed);
    }

    [Fact]
    public void Stepping_down_a_list_scrolls_to_the_selection_and_dragging_it_presses_nothing()
    {
        var list = new ScrollView("list", canvas).Sized(200, 100);
        var rows = Enumerable.Range(0, 8).Select(i => Button($"row {i}", list.content)).ToList();
        rows[0].Select();

        box.world.State<UiControls>().navigate = -Vector2.UnitY;
        box.Step(120);
        Assert.True(rows[7].isSelected);
        Assert.True(list.canvasRect.Contains(rows[7].canvasRect.center));

        var start = rows[7].screenRect.center;
        box.Send(new PointerMoved(start), down, new PointerMoved(start - new Vector2(0, 15)), up);
        // Eight rows of 40 in a view of 100 scroll as far as 220; dragging 15 downwards takes that
        // back to 205.
        Assert.Equal(205, list.offset, 0.01f);
        Assert.Empty(pressed);
    }

    static PointerMoved Over(Widget widget) => new(widget.screenRect.center);

    Button Button(string name, Widget parent) => new Button(name, parent) { onClick = () => pressed.Add(name) }.Sized(100, 40);
}
