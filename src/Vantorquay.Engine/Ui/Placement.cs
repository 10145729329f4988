namespace Vantorquay.Engine.Ui;

/// <summary>The nine usual places in a rectangle, in fractions from its bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Chained calls that place a widget. Offsets have y up, so a widget below its parent's top has a negative y.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Pins the same point of the widget and of its parent together, then shifts it. The size is kept.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.anchorMin = widget.anchorMax = widget.pivot = anchor;
            widget.anchoredPosition = new(x, y);
            return widget;
        }

        public T At(Vector2 anchor, float x, float y, float width, float height) => widget.At(anchor, x, y).Sized(width, height);

        /// <summary>A fixed size.</summary>
        public T Sized(float width, float height)
        {
            widget.anchorMin = widget.anchorMax = widget.anchorMin + (widget.anchorMax - widget.anchorMin) * widget.pivot;
            widget.sizeDelta = new(width, height);
            return widget.Fit(false, false);
        }

        /// <summary>A fixed width, and the height of the content: a wrapping label, or a column.</summary>
        public T Wide(float width) => widget.Sized(width, widget.sizeDelta.Y).Fit(false, true);

        public T Fit(bool width = true, bool height = true)
        {
            (widget.fitWidth, widget.fitHeight) = (width, height);
            return widget;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            (widget.anchorMin, widget.anchorMax, widget.pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.sizeDelta = new(-left - right, -top - bottom);
            widget.anchoredPosition = new((left - right) / 2, (bottom - top) / 2);
            return widget.Fit(false, false);
        }

        /// <summary>A strip across the parent at the anchor's height.</summary>
        public T Across(Vector2 anchor, float y, float height, float margin = 0)
        {
            widget.At(new(0.5f, anchor.Y), 0, y, -2 * margin, height);
            (widget.anchorMin, widget.anchorMax) = (new(0, anchor.Y), new(1, anchor.Y));
            return widget;
        }

        /// <summary>Moves the point about which it turns and scales, and which its position names.</summary>
        public T Pivot(Vector2 pivot)
        {
            widget.pivot = pivot;
            return widget;
        }

        /// <summary>Takes the widget out of its layout group's flow.</summary>
        public T Floating()
        {
            widget.ignoresLayout = true;
            return widget;
        }

        public T Grow(float share = 1)
        {
            widget.grow = share;
            return widget;
        }

        public T Named(string name)
        {
            widget.name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SetActive(false);
            return widget;
        }
    }
}
