namespace Vantorquay.Playtest;

public sealed partial class GameDriver
{
    /// <summary>How long a player would wait for a panel to arrive or a button to wake.</summary>
    private const float Patience = 10;

    private const int DragFrames = 8;

    /// <summary>Waits until a widget of this name can be clicked, and clicks it.</summary>
    public void Click(string name) => ClickAt(PointAt(() => Find(name), $"the widget '{name}'"));

    public void ClickText(string textOrKey) => ClickAt(PointAt(() => FindText(textOrKey), $"the text '{textOrKey}'"));

    public void Click(Widget widget, Control button = Control.MouseLeft) => ClickAt(PointAt(widget), button);

    /// <param name="pixel">From the window's bottom left.</param>
    public void ClickAt(Vector2 pixel, Control button = Control.MouseLeft)
    {
        MovePointer(pixel);
        Press(button);
    }

    /// <summary>Waits until the widget can be reached, scrolling to it if need be, and tells where the pointer then rests.</summary>
    public Vector2 PointAt(Widget widget) => PointAt(() => widget, widget.ToString());

    /// <summary>The same for a control that may be withdrawn in the meantime, in which case the answer is false.</summary>
    public bool PointAtWhileUsable(Selectable control)
    {
        WaitUntil(() => !control.isUsable || Approach(control), Patience, $"{control} to be clickable");
        return control.isUsable;
    }

    /// <summary>Rests the pointer on a widget's middle, be it a control or not.</summary>
    public void Hover(Widget widget) => MovePointer(widget.screenRect.center);

    public void MovePointer(Vector2 pixel) => Send(new PointerMoved(pixel));

    public void Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        MovePointer(fromPixel);
        Hold(Control.MouseLeft);
        for (var frame = 1f; frame <= DragFrames; frame++)
            MovePointer(Vector2.Lerp(fromPixel, toPixel, frame / DragFrames));
        Release(Control.MouseLeft);
    }

    /// <summary>Taps a key, a mouse button, a pad button or a direction of a stick.</summary>
    public void Press(Control control)
    {
        Hold(control);
        Release(control);
    }

    public void Hold(Control control) => Send(new ControlChanged(control, 1));

    public void Release(Control control) => Send(new ControlChanged(control, 0));

    /// <summary>Holds the debug panel's keys together and lets them go, which shows the panel or hides it.</summary>
    public void StrikeDebugChord()
    {
        foreach (var key in VQK_DebugTools.instance!.keyChord)
            Hold(key);
        foreach (var key in VQK_DebugTools.instance.keyChord)
            Release(key);
    }

    /// <summary>Hands the game an event as a device would, and runs the frame that takes it in.</summary>
    public void Send(InputEvent happened)
    {
        world.input.Post(happened);
        Step();
    }

    private Vector2 PointAt(Func<Widget?> find, string what)
    {
        WaitUntil(() => find() is { } widget && Approach(widget), Patience, $"{what} to be clickable");
        return world.input.pointer;
    }

    // A panel that is sliding in moves from under the pointer, so the widget must also be at rest.
    private bool Approach(Widget widget)
    {
        if (!CanClick(widget))
        {
            ScrollTowards(widget);
            return false;
        }
        var before = widget.screenRect.center;
        MovePointer(AimAt(widget)!.Value);
        return CanClick(widget) && Vector2.Distance(before, widget.screenRect.center) < 1;
    }

    private void ScrollTowards(Widget widget)
    {
        if (Around(widget).OfType<ScrollView>().FirstOrDefault() is not { } list || list.screenRect.Contains(widget.screenRect.center))
            return;
        var away = widget.screenRect.center - list.screenRect.center;
        Hover(list);
        Send(new WheelTurned(MathF.Sign(list.vertical ? away.Y : -away.X)));
    }
}
