namespace Vantorquay.Engine.Ui;

/// <summary>Rich text. It takes the size of its text until it is given a width, at which it wraps.</summary>
public sealed class Label : Widget
{
    const float SmallestShrink = 0.7f;

    public Color color = Color.white;

    /// <summary>An edge around the letters, for text over pictures; clear for none.</summary>
    public Color outline;

    public Align verticalAlign = Align.Center;

    /// <summary>How much of the text shows, for typing it out. The layout is always that of the whole text.</summary>
    public int visibleCharacters = int.MaxValue;

    readonly TextLayout layout = new();
    (string text, TextStyle style, Vector2 room) laidOut;

    public Label(string name, Widget? parent) : base(name, parent) => fitWidth = fitHeight = true;

    public string text { get; set => SetLayoutValue(ref field, value ?? ""); } = "";
    public float fontSize { get; set => SetLayoutValue(ref field, value); } = 16;
    public FontWeight weight { get; set => SetLayoutValue(ref field, value); }
    public Align align { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The characters of the text, tags not counted.</summary>
    public int characterCount => LayoutFor(size).characterCount;

    /// <summary>The room that the letters take, lines and their air included, in the type they end up in.</summary>
    public Vector2 textSize => LayoutFor(size).size;

    /// <summary>The type size that the text is set in: its font size, or less where it shrank to fit its box.</summary>
    public float typeSize => LayoutFor(size).typeSize;

    /// <summary>True when the text does not fit its fixed rectangle even in the smallest type it may shrink to.</summary>
    public bool overflows => Exceeds(LayoutFor(size), RoomIn(size));

    protected override Vector2 Arrange(Vector2 proposed)
    {
        if (fitWidth || fitHeight)
        {
            var needed = LayoutFor(proposed).size;
            proposed = new(fitWidth ? needed.X : proposed.X, fitHeight ? needed.Y : proposed.Y);
        }
        return base.Arrange(proposed);
    }

    protected override void Paint(DrawList list, in Matrix3x2 toPixels, float alpha)
    {
        if (text.Length == 0)
            return;
        var layout = LayoutFor(laidOutSize);
        // A line scrolled out of its list costs nothing: no letter reaches further than its text's size beyond its box.
        var reach = layout.size + new Vector2(fontSize);
        var reached = Bounds(laidOutSize + 2 * reach, Matrix3x2.CreateTranslation(-reach) * toPixels);
        if (reached.Intersect(list.state.clip) is { width: > 0, height: > 0 })
            layout.Draw(list, toPixels, Rect.FromCorners(Vector2.Zero, laidOutSize), verticalAlign, color, outline, alpha, visibleCharacters);
    }

    // A single line may stand a little taller than its box: the line's height includes air.
    static bool Exceeds(TextLayout text, Vector2 room) => text.size.X > room.X + 1 || (text.lineCount > 1 && text.size.Y > room.Y + 2);

    Vector2 RoomIn(Vector2 box) => new(fitWidth ? float.PositiveInfinity : box.X, fitHeight ? float.PositiveInfinity : box.Y);

    TextLayout LayoutFor(Vector2 box)
    {
        var wanted = (text, style: new TextStyle(fontSize, weight, align), room: RoomIn(box));
        if (wanted == laidOut)
            return layout;
        laidOut = wanted;
        var typeSize = fontSize;
        do
            layout.Set(text, new TextStyle(typeSize--, weight, align), wanted.room.X);
        while (Exceeds(layout, wanted.room) && typeSize >= fontSize * SmallestShrink);
        return layout;
    }
}
