namespace Vantorquay.Engine.Ui;

/// <summary>A window onto longer content, moved by wheel, drag, its thumb, or the pad's selection.</summary>
public sealed class ScrollView : Widget
{
    const float WheelStep = 60;
    const float ShortestThumb = 28;
    const float RevealMargin = 16;

    readonly int axis;
    float wantedOffset;

    public ScrollView(string name, Widget? parent, bool vertical = true) : base(name, parent)
    {
        axis = vertical ? 1 : 0;
        clipsChildren = true;
        content = new Stack("Content", this, vertical).At(Anchor.TopLeft).Fit(!vertical, vertical);
        (content.anchorMin, content.anchorMax) = vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        thumb = new Image("Thumb", this).At(vertical ? Anchor.TopRight : Anchor.BottomLeft);
        onWheel = notches => offset -= notches * WheelStep;
        onDrag = moved => offset += Along(moved);
        thumb.onDrag = moved => offset -= Along(moved) * travel / MathF.Max(1, size[axis] - thumb.size[axis]);
    }

    /// <summary>The parent for what scrolls: a column, or a row.</summary>
    public Stack content { get; }

    public Image thumb { get; }
    public float thumbThickness { get; set; }
    public bool vertical => axis == 1;

    /// <summary>How far the content is moved from its top or left end, in canvas units.</summary>
    public float offset
    {
        get => Math.Clamp(wantedOffset, 0, travel);
        set => SetLayoutValue(ref wantedOffset, Math.Clamp(value, 0, travel));
    }

    /// <summary>The position from 0 (top or left) to 1.</summary>
    public float value
    {
        get => Maths.Fraction(offset, travel);
        set => offset = value * travel;
    }

    float travel => MathF.Max(0, content.size[axis] - size[axis]);

    /// <summary>Scrolls no further than it takes to show a widget of the content.</summary>
    public void Reveal(Widget item)
    {
        var bounds = item.canvasRect.Grow(RevealMargin);
        var (low, high) = (CanvasToLocal(bounds.min), CanvasToLocal(bounds.max));
        offset += Along(Vector2.Max(-low, Vector2.Zero) + Vector2.Min(size - high, Vector2.Zero));
    }

    protected override Vector2 Arrange(Vector2 proposed)
    {
        base.Arrange(proposed);
        var hidden = MathF.Max(0, content.laidOutSize[axis] - proposed[axis]);
        var shift = Math.Clamp(wantedOffset, 0, hidden);
        var length = MathF.Max(ShortestThumb, proposed[axis] * Maths.Fraction(proposed[axis], proposed[axis] + hidden));
        content.anchoredPosition[axis] = Along(new Vector2(shift));
        thumb.anchoredPosition[axis] = -Along(new Vector2(Maths.Fraction(shift, hidden) * (proposed[axis] - length)));
        thumb.sizeDelta = hidden < 1 ? Vector2.Zero : vertical ? new(thumbThickness, length) : new(length, thumbThickness);
        thumb.LayOutByAnchors(proposed);
        return proposed;
    }

    float Along(Vector2 movement) => vertical ? movement.Y : -movement.X;
}
