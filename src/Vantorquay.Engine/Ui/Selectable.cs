namespace Vantorquay.Engine.Ui;

/// <summary>The state that a control shows.</summary>
public enum ControlState { Normal, Highlighted, Pressed, Disabled }

/// <summary>The boxes of a control in each state, and the ring that marks the pad's selection.</summary>
public sealed class ControlStyle
{
    public BoxStyle? normal, highlighted, pressed, disabled, focus;

    /// <summary>How much of the control's content still shows while it is disabled.</summary>
    public float disabledOpacity = 1;
}

/// <summary>A control that the pointer can press and that the pad or the arrow keys can select.</summary>
public class Selectable : Image
{
    const float FocusGap = 4;

    readonly PaintedBox face = new();

    public bool interactable = true;

    /// <summary>Whether moving the selection may land here. It can always be selected by code.</summary>
    public bool navigable = true;

    public ControlStyle? style;

    /// <summary>Fixed neighbours. Where one is unset or unusable, the nearest control in that direction is taken.</summary>
    public Selectable? selectOnUp, selectOnDown, selectOnLeft, selectOnRight;

    public Action? onSelect;
    public Action? onDeselect;

    public Selectable(string name, Widget? parent) : base(name, parent)
    {
        blocksPointer = true;
        content = new Widget("Content", this).Fill();
    }

    /// <summary>The parent for the control's text and icons: it dims when disabled and sinks when pressed.</summary>
    public Widget content { get; }

    public bool isUsable => interactable && activeInHierarchy;
    public bool isSelected => UiEvents.instance?.selected == this;
    public bool isPressed { get; internal set; }

    public ControlState state =>
        !interactable ? ControlState.Disabled
        : isPressed ? ControlState.Pressed
        : isHovered || isSelected ? ControlState.Highlighted
        : ControlState.Normal;

    public void Select() => UiEvents.Ensure().Select(this);

    /// <summary>Presses the control as a click or the pad's submit button does. Nothing happens unless it is usable.</summary>
    public void Press()
    {
        if (!isUsable)
            return;
        UiEvents.instance?.controlPressed?.Invoke(this);
        OnPressed();
    }

    protected virtual void OnPressed() => onClick?.Invoke();

    /// <summary>Lets a control use a step of the stick itself, instead of losing the selection to a neighbour.</summary>
    protected internal virtual bool TakeStep(Vector2 direction) => false;

    protected override void Paint(DrawList list, in Matrix3x2 toPixels, float alpha)
    {
        var box = state switch
        {
            ControlState.Highlighted => style?.highlighted,
            ControlState.Pressed => style?.pressed,
            ControlState.Disabled => style?.disabled,
            _ => null,
        } ?? style?.normal;
        if (box is not null && visible)
            face.Paint(list, toPixels, Rect.FromCorners(Vector2.Zero, laidOutSize), box, color.WithAlpha(color.a * alpha));
        content.opacity = interactable ? 1 : style?.disabledOpacity ?? 1;
        content.anchoredPosition.Y = state == ControlState.Pressed ? -1.5f : 0;
        base.Paint(list, toPixels, alpha * content.opacity);
    }

    protected override void PaintOver(DrawList list, in Matrix3x2 toPixels, float alpha)
    {
        if (style?.focus is not { } ring || !isSelected)
            return;
        var pulse = 0.85f + 0.15f * MathF.Sin(Clock.time * 6);
        BoxPainter.Paint(list, toPixels, Rect.FromCorners(Vector2.Zero, laidOutSize).Grow(FocusGap), ring, Color.white.WithAlpha(alpha * pulse));
    }
}
