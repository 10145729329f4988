/*
 * Makes the controls a player presses, drags or scrolls, each styled from look as it is built.
 * Button and PrimaryButton differ only in the style they pass to TextButton. Dropdown hands
 * DropdownList to its control as a function, and that function assembles the open list from Panel,
 * Scroll and BareButton. Callers get the control back and can still resize or place it.
 */
namespace Vantorquay.Game.Hud;

// A control is named after its text key until it is given a better name.
public static partial class Theme
{
    const float ControlWidth = 200, ControlHeight = 44, ListRowHeight = 36, ListPadding = 6;
    const int ListRows = 7;

    public static Button Button(Widget parent, string text, Action? onClick = null) => TextButton(parent, text, onClick, look.button);

    /// <summary>The velvet button: the one that moves the game on.</summary>
    public static Button PrimaryButton(Widget parent, string text, Action? onClick = null) =>
        TextButton(parent, text, onClick, look.primaryButton);

    public static Button IconButton(Widget parent, string sprite, Action? onClick = null, float size = ControlHeight, Color? tint = null)
    {
        var button = new Button(sprite, parent) { style = look.button, onClick = onClick }.Sized(size, size);
        // The margin grows with the button: at the default 44 it is about 6.3 on each side.
        Icon(button.content, sprite, size, tint).Fill(size / 7);
        return button;
    }

    /// <summary>A button with no face of its own: put a card or a picture in its <c>content</c>.</summary>
    public static Button BareButton(Widget parent, string name, Action? onClick = null) =>
        new(name, parent) { style = look.bareButton, onClick = onClick };

    public static Toggle Toggle(Widget parent, string text, Action<bool>? onValueChanged = null)
    {
        var toggle = new Toggle(text, parent) { style = look.bareButton, onValueChanged = onValueChanged }.Sized(ControlWidth, 36);
        // The with expression works on a copy, so the brass border stays off the shared look.well.
        var box = Box(toggle.content, look.well with { border = look.brass, borderWidth = 1.5f }).At(Anchor.Left, 6, 0, 24, 24);
        toggle.mark = Icon(box, look.tick, 24, look.gold).Hidden();
        toggle.label = Label(toggle.content, text).Fill(40, 0, 0, 0);
        CustomToggle.On(toggle);
        return toggle;
    }

    public static Slider Slider(Widget parent, string name, Action<float>? onValueChanged = null)
    {
        var slider = new Slider(name, parent) { style = look.bareButton, onValueChanged = onValueChanged }.Sized(ControlWidth, 32);
        slider.track.Across(Anchor.Center, 0, 10, margin: 14).shape = look.well;
        (slider.fill.shape, slider.fill.color) = (look.barFill, look.brass);
        slider.handle.Sized(20, 20).shape = look.knob;
        slider.value = 0;
        return slider;
    }

    public static Dropdown Dropdown(Widget parent, string name, Action<int>? onValueChanged = null)
    {
        var dropdown = new Dropdown(name, parent, DropdownList) { style = look.button, onValueChanged = onValueChanged };
        // The 36 kept free on the right stops a long choice from running under the chevron.
        dropdown.label = Label(dropdown.content).Fill(14, 0, 36, 0);
        Icon(dropdown.content, look.chevron, 20, look.brass).At(Anchor.Right, -10);
        return dropdown.Sized(ControlWidth, ListRowHeight);
    }

    /// <summary>A scrolling column or row: add to its <c>content</c>.</summary>
    public static ScrollView Scroll(Widget parent, string name = "List", float spacing = 8, bool vertical = true)
    {
        var view = new ScrollView(name, parent, vertical) { thumbThickness = 6 }.Fill();
        (view.thumb.shape, view.thumb.color) = (look.barFill, look.brass);
        view.content.spacing = spacing;
        // The 12 lies across the scrolling direction and ListPadding along it; DropdownList counts
        // on the latter for its height.
        view.content.padding = vertical ? new(12, ListPadding) : new(ListPadding, 12);
        return view;
    }

    static Button TextButton(Widget parent, string text, Action? onClick, ControlStyle style)
    {
        var button = new Button(text, parent) { style = style, onClick = onClick }.Sized(ControlWidth, ControlHeight);
        // The button is named after the raw text, while Heading looks the text up, so the name
        // stays the same in every language.
        button.label = Heading(button.content, text, BodyText).Fill(8, 2, 8, 2);
        return button;
    }

    static ScrollView DropdownList(Dropdown dropdown, Widget parent)
    {
        // The four paddings are the Fill margin and the content's own padding, each at top and
        // bottom. So 3 options give 3 * 36 + 24 = 132, and 10 options stop at 7 * 36 + 24 = 276
        // and scroll.
        var height = Math.Min(dropdown.options.Count, ListRows) * ListRowHeight + 4 * ListPadding;
        var list = Scroll(Panel(parent).Sized(dropdown.size.X, height), spacing: 0).Fill(ListPadding);
        foreach (var (index, option) in dropdown.options.Index())
        {
            var row = BareButton(list.content, option).Across(Anchor.Top, 0, ListRowHeight);
            // The current choice stands out in gold. Options may be text keys too, since Label
            // looks them up.
            row.label = Label(row.content, option, color: index == dropdown.value ? look.gold : look.paper).Fill(8, 0, 8, 0);
        }
        return list;
    }
}
