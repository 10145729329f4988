namespace Vantorquay.Engine.Ui;

// Enter and exit reach every widget from the one under the pointer up to its canvas.
// The other events go to the nearest of those that listens.
public partial class Widget
{
    /// <summary>Stops the pointer from reaching what lies beneath. A widget that listens to the pointer always does.</summary>
    public bool blocksPointer;

    /// <summary>Lets the pointer pass through this widget and everything in it.</summary>
    public bool ignoresPointer;

    public Action? onPointerEnter;
    public Action? onPointerExit;
    public Action? onPointerDown;

    /// <summary>Goes to the widget that got <see cref="onPointerDown"/>, wherever the pointer is by then.</summary>
    public Action? onPointerUp;

    public Action? onClick;
    public Action? onRightClick;
    public Action? onDragStart;

    /// <summary>Gets the pointer's movement, in canvas units.</summary>
    public Action<Vector2>? onDrag;

    public Action? onDragEnd;

    /// <summary>Gets the dragged widget that was let go over this one, before that one's <see cref="onDragEnd"/>.</summary>
    public Action<Widget>? onDrop;

    public Action<float>? onWheel;

    public bool isHovered { get; internal set; }

    /// <summary>The pointer in this widget's own space.</summary>
    public Vector2 localPointer => ScreenToLocal(world.input.pointer);

    bool takesPointer => blocksPointer || onPointerEnter is not null || onPointerDown is not null || onClick is not null
        || onRightClick is not null || onDrag is not null || onDrop is not null;

    /// <summary>The topmost widget of this branch that takes the pointer at a point in the parent's space.</summary>
    internal Widget? HitTest(Vector2 inParent)
    {
        if (!active || ignoresPointer || (children.Count == 0 && !takesPointer) || !Matrix3x2.Invert(toParent, out var toLocal))
            return null;
        var point = Vector2.Transform(inParent, toLocal);
        var isInside = new Rect(0, 0, resolvedSize.X, resolvedSize.Y).Contains(point);
        if (isInside || !clipsChildren)
            for (var i = children.Count - 1; i >= 0; i--)
                if ((children[i] as Widget)?.HitTest(point) is { } hit)
                    return hit;
        return isInside && takesPointer ? this : null;
    }

    /// <summary>This widget or its nearest ancestor that fits.</summary>
    internal Widget? Nearest(Func<Widget, bool> fits) => fits(this) ? this : parentWidget?.Nearest(fits);
}
