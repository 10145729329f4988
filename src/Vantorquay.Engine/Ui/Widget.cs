namespace Vantorquay.Engine.Ui;

/// <summary>
/// A rectangle on a canvas, placed by anchors in its parent's rectangle. Units are those of the reference canvas, y up.
/// Of the 3D transform it uses only <see cref="SceneObject.localScale"/>. Children are drawn over it, in order.
/// </summary>
public partial class Widget : SceneObject
{
    /// <summary>The offset of the pivot from its anchor, or from the place that a layout group gives it.</summary>
    public Vector2 anchoredPosition;

    /// <summary>Degrees about the pivot, anticlockwise.</summary>
    public float angle;

    /// <summary>Fades this widget and everything in it.</summary>
    public float opacity = 1;

    /// <summary>Cuts the children off at this rectangle, for the eye and for the pointer.</summary>
    public bool clipsChildren;

    Vector2 resolvedSize;
    Vector2 slot;

    public Widget(string name, Widget? parent) : base(name, parent) { }

    public Vector2 anchorMin { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;
    public Vector2 anchorMax { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;
    public Vector2 pivot { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>The size on top of the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 sizeDelta { get; set => SetLayoutValue(ref field, value); }

    /// <summary>For a label or a layout group: take the width of the content.</summary>
    public bool fitWidth { get; set => SetLayoutValue(ref field, value); }

    public bool fitHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Inside a layout group: be placed by anchors instead, as a background or a badge is.</summary>
    public bool ignoresLayout { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Inside a <see cref="Stack"/>: this widget's share of the room that is left over.</summary>
    public float grow { get; set => SetLayoutValue(ref field, value); }

    public Widget? parentWidget => parent as Widget;
    public Canvas? canvas => this as Canvas ?? parentWidget?.canvas;

    /// <summary>The size after layout, which is brought up to date first.</summary>
    public Vector2 size
    {
        get
        {
            canvas?.EnsureLayout(this);
            return resolvedSize;
        }
    }

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 canvasPosition
    {
        get => Vector2.Transform(pivot * size, ToCanvas());
        set => anchoredPosition = (parentWidget?.CanvasToLocal(value) ?? value) - slot;
    }

    /// <summary>The upright box around this widget, in canvas units.</summary>
    public Rect canvasRect => Bounds(size, ToCanvas());

    /// <summary>The upright box around this widget, in window pixels.</summary>
    public Rect screenRect => Bounds(size, ToCanvas() * Matrix3x2.CreateScale(scaleFactor));

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor => Canvas.ScaleFor(world.screenSize);

    /// <summary>The size as the running layout or drawing pass knows it.</summary>
    protected internal Vector2 laidOutSize => resolvedSize;

    private protected override bool KeepsPlaceWhenMoved => false;

    Matrix3x2 toParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(localScale.X, localScale.Y);
            if (angle != 0)
                matrix *= Matrix3x2.CreateRotation(angle * Maths.DegToRad);
            matrix.Translation = slot + anchoredPosition - Vector2.TransformNormal(pivot * resolvedSize, matrix);
            return matrix;
        }
    }

    /// <summary>A canvas point in this widget's own space, which starts at its bottom left corner.</summary>
    public Vector2 CanvasToLocal(Vector2 point)
    {
        canvas?.EnsureLayout(this);
        return Matrix3x2.Invert(ToCanvas(), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    public Vector2 ScreenToLocal(Vector2 pixel) => CanvasToLocal(pixel / scaleFactor);

    /// <summary>Gives this widget's size for the one proposed, and lays out its children.</summary>
    protected virtual Vector2 Arrange(Vector2 proposed)
    {
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { isLaidOut: true } child)
                child.LayOutByAnchors(proposed);
        return proposed;
    }

    /// <summary>Draws this widget alone; its rectangle runs from zero to <see cref="laidOutSize"/>.</summary>
    protected virtual void Paint(DrawList list, in Matrix3x2 toPixels, float alpha) { }

    /// <summary>Draws on top of the children.</summary>
    protected virtual void PaintOver(DrawList list, in Matrix3x2 toPixels, float alpha) { }

    protected void SetLayoutValue<T>(ref T place, T value)
    {
        if (EqualityComparer<T>.Default.Equals(place, value))
            return;
        place = value;
        OnChildrenChanged();
    }

    private protected override void OnChildrenChanged() => canvas?.InvalidateLayout();

    // Hidden branches are skipped, unless somebody is asking about a widget inside one.
    internal bool isLaidOut => active || (canvas?.askedAbout?.IsWithin(this) ?? false);

    internal Vector2 ProposedSize(Vector2 room) => (anchorMax - anchorMin) * room + sizeDelta;

    internal void Resolve(Vector2 proposed) => resolvedSize = Arrange(Vector2.Max(proposed, Vector2.Zero));

    internal void PlaceCorner(Vector2 bottomLeft) => slot = bottomLeft + pivot * resolvedSize;

    internal void LayOutByAnchors(Vector2 room)
    {
        Resolve(ProposedSize(room));
        slot = (anchorMin + (anchorMax - anchorMin) * pivot) * room;
    }

    internal void Draw(DrawList list, in Matrix3x2 parentToPixels, float parentAlpha)
    {
        var alpha = parentAlpha * opacity;
        if (!active || alpha <= 0)
            return;
        var toPixels = toParent * parentToPixels;
        var outer = list.state;
        Paint(list, toPixels, alpha);
        if (clipsChildren)
            list.state = outer with { clip = outer.clip.Intersect(Bounds(resolvedSize, toPixels)) };
        for (var i = 0; i < children.Count; i++)
            (children[i] as Widget)?.Draw(list, toPixels, alpha);
        list.state = outer;
        PaintOver(list, toPixels, alpha);
    }

    private protected static Rect Bounds(Vector2 size, Matrix3x2 matrix)
    {
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y) / 2;
        var center = Vector2.Transform(size / 2, matrix);
        return Rect.FromCorners(center - half, center + half);
    }

    Matrix3x2 ToCanvas() => parentWidget is { } above ? toParent * above.ToCanvas() : toParent;
}
