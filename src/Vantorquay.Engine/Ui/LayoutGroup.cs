namespace Vantorquay.Engine.Ui;

/// <summary>A widget that places its active children itself. It takes the size of its content until told otherwise.</summary>
public abstract class LayoutGroup : Image
{
    protected LayoutGroup(string name, Widget? parent) : base(name, parent) => fitWidth = fitHeight = true;

    public float spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>The margin at each side (x) and above and below (y).</summary>
    public Vector2 padding { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Where the content sits when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 alignment { get; set => SetLayoutValue(ref field, value); } = Anchor.Center;

    /// <summary>While off, the children stay where the group last placed them, at the sizes it last gave them.</summary>
    public bool enabled { get; set => SetLayoutValue(ref field, value); } = true;

    Vector2? lastOwn;

    /// <summary>The children being placed.</summary>
    protected List<Widget> flow { get; } = [];

    /// <summary>Sizes the children for the room inside the padding, and gives the size that they take together.</summary>
    protected abstract Vector2 Measure(Vector2 room);

    protected abstract void Place(Rect content);

    protected sealed override Vector2 Arrange(Vector2 proposed)
    {
        if (!enabled && lastOwn is { } kept)
        {
            foreach (var child in flow)
                child.Resolve(child.laidOutSize);
            return kept;
        }

        flow.Clear();
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { isLaidOut: true, ignoresLayout: false } child)
                flow.Add(child);

        var content = Measure(proposed - 2 * padding);
        var own = new Vector2(fitWidth ? content.X + 2 * padding.X : proposed.X, fitHeight ? content.Y + 2 * padding.Y : proposed.Y);
        var corner = padding + (own - 2 * padding - content) * alignment;
        Place(Rect.FromCorners(corner, corner + content));

        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { isLaidOut: true, ignoresLayout: true } child)
                child.LayOutByAnchors(own);
        lastOwn = own;
        return own;
    }
}
