namespace Vantorquay.Game.Hud;

/// <summary>Makes every panel, picture, bar and label in the game's look. A text may be a key, which is looked up.</summary>
public static partial class Theme
{
    public const float SmallText = 14, BodyText = 16, HeadingText = 20, TitleText = 32;

    // Where the head and shoulders of a figure are.
    static readonly Rect portraitCrop = new(0.19f, 0.07f, 0.62f, 0.62f);

    public static ThemeDef look => Content.One<ThemeDef>();

    /// <summary>An invisible holder that covers its parent.</summary>
    public static Widget Group(Widget parent, string name = "Group") => new Widget(name, parent).Fill();

    /// <summary>A plum panel, unless another box is given. It stops the pointer.</summary>
    public static Image Panel(Widget parent, string name = "Panel", BoxStyle? box = null) =>
        new(name, parent) { shape = box ?? look.panel, blocksPointer = true };

    /// <summary>A panel that is as tall as the column of things in it. Give it a width with <c>Wide</c>.</summary>
    public static Stack ColumnPanel(Widget parent, string name = "Panel", float spacing = 8, float padding = 16, BoxStyle? box = null) =>
        new(name, parent, vertical: true) { shape = box ?? look.panel, blocksPointer = true, spacing = spacing, padding = new(padding) };

    /// <summary>Darkens everything behind a pop-up, and keeps the pointer and the pad from it.</summary>
    public static Image Dimmer(Widget parent, string name = "Dimmer") =>
        new Image(name, parent) { shape = BoxStyle.plain, color = look.dimmer, blocksPointer = true }.Fill();

    /// <summary>A box that lets the pointer through.</summary>
    public static Image Box(Widget parent, BoxStyle box, Color? tint = null) => new("Box", parent) { shape = box, color = tint ?? Color.white };

    public static Image Box(Widget parent, Color color, float radius = 0) => Box(parent, BoxStyle.Solid(radius), color);

    /// <summary>A thin brass line across a column.</summary>
    public static Image Rule(Widget parent) => Box(parent, look.brass.WithAlpha(0.35f)).Across(Anchor.Center, 0, 1);

    public static Stack Row(Widget parent, float spacing = 8, Vector2? alignment = null) =>
        new("Row", parent, vertical: false) { spacing = spacing, alignment = alignment ?? Anchor.Center };

    public static Stack Column(Widget parent, float spacing = 8, Vector2? alignment = null) =>
        new("Column", parent, vertical: true) { spacing = spacing, alignment = alignment ?? Anchor.Center };

    public static Grid Grid(Widget parent, int columns, float cellWidth, float cellHeight, float spacing = 8) =>
        new("Grid", parent, columns, new(cellWidth, cellHeight)) { spacing = spacing };

    /// <summary>A square picture whose sprite may be set later.</summary>
    public static Image Icon(Widget parent, Sprite? sprite, float size, Color? tint = null) =>
        new Image("Icon", parent) { sprite = sprite, color = tint ?? Color.white }.Sized(size, size);

    public static Image Icon(Widget parent, string sprite, float size, Color? tint = null) => Icon(parent, Content.Sprite(sprite), size, tint);

    /// <summary>A picture at the size it was drawn.</summary>
    public static Image Picture(Widget parent, string sprite) =>
        Content.Sprite(sprite) is { } found
            ? new Image(sprite, parent) { sprite = found, sizeDelta = found.size }
            : new Image(sprite, parent);

    /// <summary>A painted scene that covers its parent at any aspect.</summary>
    public static Image Backdrop(Widget parent, string sprite) =>
        new Image(sprite, parent) { sprite = Content.Sprite(sprite), covers = true }.Fill();

    /// <summary>A whole paper figure.</summary>
    public static FigureView Figure(Widget parent, float size) => new FigureView(parent, new Rect(0, 0, 1, 1)).Sized(size, size);

    /// <summary>A figure's head and shoulders in a frame of its colour.</summary>
    public static FigureView Portrait(Widget parent, float size)
    {
        var portrait = new FigureView(parent, portraitCrop, inset: 2) { shape = look.well }.Sized(size, size);
        portrait.frame = Box(portrait, BoxStyle.Outline(look.well.radius, 2.5f)).Fill();
        return portrait;
    }

    /// <summary>A track with one fill. More fills can be added to it, each over the last.</summary>
    public static BarView Bar(Widget parent, Color color) => new(parent, color);

    public static Label Label(Widget parent, string text = "", float size = BodyText, Color? color = null, Align align = Align.Start) =>
        new("Label", parent) { text = LocManager.GetLocText(text), fontSize = size, color = color ?? look.paper, align = align };

    /// <summary>Text that wraps at its column's width and is as tall as it needs.</summary>
    public static Label Paragraph(Widget parent, string text = "", float size = BodyText, Color? color = null, Align align = Align.Start) =>
        Label(parent, text, size, color, align).Across(Anchor.Top, 0, 0).Fit(false, true);

    public static Label Heading(Widget parent, string text = "", float size = HeadingText, Color? color = null, Align align = Align.Center)
    {
        var label = Label(parent, text, size, color, align);
        label.weight = FontWeight.Bold;
        return label;
    }

    /// <summary>Bold with an ink edge: numbers on bars, and any text over a picture.</summary>
    public static Label Outlined(Widget parent, string text = "", float size = BodyText, Color? color = null, Align align = Align.Center)
    {
        var label = Heading(parent, text, size, color, align);
        label.outline = look.ink;
        return label;
    }

    public static Label Title(Widget parent, string text = "") => Outlined(parent, text, TitleText, look.gold);
}
