/*
 * Turns mouse input into hover, press, drag, drop and wheel callbacks, then gives the frame to the
 * selection. Update refreshes the hovered widget first, as the later steps act on it, and then
 * handles press, drag and release in that order. PressDown sets pressedOn, Drag works from it, and
 * Release clears it. An event goes to the nearest widget, from the one hit upwards, that has a
 * handler for it.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>Turns the pointer into widget events. It appears with the first canvas and stays.</summary>
public sealed partial class UiEvents : Component, ISingleton, IUpdatesEarly
{
    const float DragThreshold = 8;

    // Widgets can move under a resting pointer; looking a few times a second is enough to notice.
    const int FramesBetweenLooks = 6;

    /// <summary>Raised for every usable control that the pointer enters or the player moves the selection to.</summary>
    public Action<Selectable>? controlHighlighted;

    /// <summary>Raised for every control as it is pressed.</summary>
    public Action<Selectable>? controlPressed;

    readonly List<Canvas> canvasesTopFirst = [];
    readonly List<Widget> hoverChain = [];
    readonly UiControls controls = World.current.State<UiControls>();
    readonly InputDevices input = World.current.input;
    Widget? pressedOn;
    Vector2 pressPoint;

    public int updateOrder => 10;

    /// <summary>The topmost widget under the pointer, as it was before this frame's click changed anything.</summary>
    public Widget? hovered { get; private set; }

    public Widget? dragged { get; private set; }
    public bool isPointerOverUi => hovered is not null;

    public static UiEvents Ensure()
    {
        if (UiEvents.instance is { } existing)
            return existing;
        var holder = new SceneObject(nameof(UiEvents));
        holder.KeepAcrossScenes();
        return holder.Add(new UiEvents());
    }

    /// <summary>The topmost widget that takes the pointer at a window pixel.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        foreach (var canvas in canvasesTopFirst)
            if (canvas.WidgetAt(pixel) is { } hit)
                return hit;
        return null;
    }

    /// <summary>
    /// Keeps the list sorted by falling order, which WidgetAt relies on to return the first hit. A
    /// canvas goes before those of equal order: with 10, 5 and 5 in the list, another 5 lands at
    /// index 1.
    /// </summary>
    internal void Register(Canvas canvas) => canvasesTopFirst.Insert(canvasesTopFirst.Count(other => other.order > canvas.order), canvas);

    internal void Unregister(Canvas canvas) => canvasesTopFirst.Remove(canvas);

    protected override void Update()
    {
        var released = input.WasReleased(Control.MouseLeft);
        if (released || input.pressed.Count > 0 || input.wheel != 0 || input.pointerDelta != Vector2.Zero
            || hovered is { activeInHierarchy: false } || Clock.frame % FramesBetweenLooks == 0)
            Hover(controls.padMode ? null : WidgetAt(input.pointer));
        // Hovering still follows the pointer while blocked, but a press under way ends without a
        // click or a drop.
        if (controls.blocked)
        {
            Release(completes: false);
            return;
        }

        if (input.WasPressed(Control.MouseLeft))
            PressDown();
        if (pressedOn is not null && input.pointerDelta != Vector2.Zero)
            Drag();
        // Tests for the button not being held, so a press also ends if its release was never seen
        // here. It then completes nothing.
        if (!input.IsHeld(Control.MouseLeft))
            Release(completes: released);
        if (input.WasPressed(Control.MouseRight))
            hovered?.Nearest(widget => widget.onRightClick is not null)?.onRightClick!();
        if (input.wheel != 0)
            hovered?.Nearest(widget => widget.onWheel is not null)?.onWheel!(input.wheel);
        UpdateSelection();
    }

    static Widget? Clickable(Widget? hit) => hit?.Nearest(widget => widget is Selectable || widget.onClick is not null);

    void Hover(Widget? top)
    {
        if (top == hovered)
            return;
        hovered = top;
        // Only widgets that the pointer really left are told; ancestors shared with the new top
        // stay hovered. FindAll gives a separate list, so the chain can shrink during the loop.
        foreach (var left in hoverChain.FindAll(widget => top is null || !top.IsWithin(widget)))
        {
            hoverChain.Remove(left);
            left.isHovered = false;
            if (!left.isDestroyed)
                left.onPointerExit?.Invoke();
        }
        // Climbs until it meets a widget that is already hovered, since those above it were
        // entered earlier.
        for (var entered = top; entered is { isHovered: false }; entered = entered.parentWidget)
        {
            hoverChain.Add(entered);
            entered.isHovered = true;
            entered.onPointerEnter?.Invoke();
            if (entered is Selectable { isUsable: true } control)
                controlHighlighted?.Invoke(control);
        }
    }

    void PressDown()
    {
        // Clears the selection before any press handler runs, so a handler may select a control
        // and keep it.
        Select(null);
        (pressedOn, pressPoint) = (hovered, input.pointer);
        (Clickable(pressedOn) as Selectable)?.isPressed = true;
        pressedOn?.Nearest(widget => widget.onPointerDown is not null)?.onPointerDown!();
    }

    void Drag()
    {
        var scale = pressedOn!.scaleFactor;
        // The threshold is in canvas units: at a scale of 2 the pointer must be 16 pixels from
        // where it went down. If no widget takes drags, dragged stays null and the release can
        // still click.
        if (dragged is null && Vector2.Distance(input.pointer, pressPoint) >= DragThreshold * scale)
        {
            dragged = pressedOn.Nearest(widget => widget.onDrag is not null);
            dragged?.onDragStart?.Invoke();
        }
        dragged?.onDrag?.Invoke(input.pointerDelta / scale);
    }

    void Release(bool completes)
    {
        if (pressedOn is not { } origin)
            return;
        // The press is taken into locals and cleared before any callback, so handlers find no
        // press or drag in progress.
        var (target, carried) = (Clickable(origin), dragged);
        (pressedOn, dragged) = (null, null);
        (target as Selectable)?.isPressed = false;
        if (origin.isDestroyed)
            return;
        origin.Nearest(widget => widget.onPointerDown is not null)?.onPointerUp?.Invoke();
        if (carried is not null)
        {
            // The drop comes before onDragEnd, so the receiver acts before the dragged widget
            // tidies up. A drag never ends in a click.
            if (completes)
                hovered?.Nearest(widget => widget.onDrop is not null)?.onDrop!(carried);
            carried.onDragEnd?.Invoke();
        }
        else if (completes && target == Clickable(hovered))
        {
            if (target is Selectable control)
                control.Press();
            else
                target?.onClick?.Invoke();
        }
    }
}
