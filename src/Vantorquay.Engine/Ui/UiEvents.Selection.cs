namespace Vantorquay.Engine.Ui;

public sealed partial class UiEvents
{
    const float StickThreshold = 0.5f;
    const float FirstRepeatDelay = 0.4f;
    const float RepeatDelay = 0.12f;

    // A control straight ahead beats a nearer one off to the side.
    const float SidewaysPenalty = 3;

    /// <summary>Raised when the player steps with nothing selected, for the screen to choose where to begin.</summary>
    public Action? steppedWithoutSelection;

    Vector2 heldDirection;
    float nextRepeat;

    /// <summary>The control that the pad or the keyboard acts on. A click clears it.</summary>
    public Selectable? selected { get; private set; }

    public void Select(Selectable? control)
    {
        if (control == selected)
            return;
        var previous = selected;
        selected = control;
        if (previous is { isDestroyed: false })
            previous.onDeselect?.Invoke();
        if (control is null)
            return;
        ScrollerOf(control)?.Reveal(control);
        control.onSelect?.Invoke();
    }

    /// <summary>Whether nothing, such as a pop-up's backdrop, lies over a widget. One scrolled out of view counts by its list.</summary>
    public bool IsReachable(Widget widget)
    {
        var seen = ScrollerOf(widget) ?? widget;
        return widget.activeInHierarchy && WidgetAt(seen.screenRect.center) is { } top && top.IsWithin(seen);
    }

    /// <summary>The control that a step in one of the four directions would select.</summary>
    public Selectable? Neighbour(Selectable from, Vector2 direction)
    {
        var chosen = direction.X > 0 ? from.selectOnRight : direction.X < 0 ? from.selectOnLeft
            : direction.Y > 0 ? from.selectOnUp : from.selectOnDown;
        if (chosen is { isUsable: true })
            return chosen;
        var origin = from.canvasRect;
        return canvasesTopFirst.SelectMany(canvas => canvas.SelfAndDescendants()).OfType<Selectable>()
            .Where(control => control is { isUsable: true, navigable: true } && control != from)
            .Select(control => (control, cost: StepCost(origin, control.canvasRect, direction)))
            .Where(option => float.IsFinite(option.cost)).OrderBy(option => option.cost)
            .Select(option => option.control).FirstOrDefault(IsReachable);
    }

    static ScrollView? ScrollerOf(Widget widget) => widget.Nearest(above => above is ScrollView) as ScrollView;

    static float StepCost(Rect from, Rect to, Vector2 direction)
    {
        var (main, cross) = direction.X != 0 ? (0, 1) : (1, 0);
        var offset = to.center - from.center;
        var ahead = Vector2.Dot(offset, direction);
        if (ahead <= MathF.Min(from.size[main], to.size[main]) / 2)
            return float.PositiveInfinity;
        var aside = MathF.Abs(offset[cross]);
        return ahead + aside / SidewaysPenalty + MathF.Max(0, aside - (from.size[cross] + to.size[cross]) / 2) * SidewaysPenalty;
    }

    void UpdateSelection()
    {
        if (selected is { activeInHierarchy: false })
            Select(null);
        var stick = controls.navigate;
        var direction = stick.Length() < StickThreshold ? Vector2.Zero
            : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0) : new Vector2(0, MathF.Sign(stick.Y));
        var isNew = direction != heldDirection;
        heldDirection = direction;
        if (direction != Vector2.Zero && (isNew || Clock.time >= nextRepeat))
        {
            nextRepeat = Clock.time + (isNew ? FirstRepeatDelay : RepeatDelay);
            Step(direction);
        }
        if (controls.submit && selected is not null && IsReachable(selected))
            selected.Press();
    }

    void Step(Vector2 direction)
    {
        if (selected is null)
        {
            steppedWithoutSelection?.Invoke();
        }
        else if (!selected.TakeStep(direction) && Neighbour(selected, direction) is { } next)
        {
            Select(next);
            controlHighlighted?.Invoke(next);
        }
    }
}
