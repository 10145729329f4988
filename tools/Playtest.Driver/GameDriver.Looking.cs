namespace Vantorquay.Playtest;

public sealed partial class GameDriver
{
    private const string KeyPrefix = "VQK_";

    /// <summary>The widgets that are switched on and not faded out, whether or not something lies over them.</summary>
    public IEnumerable<Widget> visibleWidgets => world.scenes.AllObjects().OfType<Widget>().Where(IsVisible);

    /// <summary>What the visible labels say, without their tags.</summary>
    public IEnumerable<string> visibleTexts => visibleWidgets.OfType<Label>().Select(TextOf).Where(text => text.Length > 0);

    /// <summary>The visible widget of this name; among namesakes, one that the pointer can reach.</summary>
    public Widget? Find(string name) => Best(visibleWidgets.Where(widget => widget.name == name));

    /// <summary>The label that shows a text, or the text of a key.</summary>
    public Widget? FindText(string textOrKey)
    {
        var wanted = TextLayout.StripTags(LocManager.GetLocText(textOrKey));
        return Best(visibleWidgets.Where(widget => widget is Label label && TextOf(label) == wanted));
    }

    public T? Find<T>(Func<T, bool>? where = null) where T : class => FindAll<T>().FirstOrDefault(where ?? (_ => true));

    /// <summary>The visible objects that are a <typeparamref name="T"/>, and the components of that type on visible objects.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        world.scenes.AllObjects().Where(IsVisible).SelectMany(item => item.components.Prepend<object>(item).OfType<T>());

    /// <summary>Whether a click on the widget would reach it now.</summary>
    public bool CanClick(Widget? widget) => widget is not null && !world.State<UiControls>().blocked && IsVisible(widget)
        && ControlOf(widget) is not Selectable { interactable: false } && AimAt(widget) is not null;

    /// <summary>Labels that show a text key or an unfilled placeholder, that do not fit their box, or whose type is too small to read.</summary>
    public IEnumerable<string> TextFaults()
    {
        foreach (var label in visibleWidgets.OfType<Label>())
        {
            if (label.text.Contains(KeyPrefix) || label.text.Contains("{0}") || label.text.Contains("\\n"))
                yield return $"{label} shows the raw text '{label.text}'";
            else if (label.overflows)
                yield return $"{label} has no room for '{label.text}'";
            else if (label.text.Length > 0 && label.typeSize < SmallestText)
                yield return $"{label} sets '{TextOf(label)}' in {label.typeSize} px type, under the {SmallestText} px that reads at 1280x720";
        }
    }

    /// <summary>
    /// The least type size, in pixels of a 1280x720 window, that a label may be set in, or shrink to where its text is
    /// long. What grows, flips or turns for a moment is not measured: only the size that the text comes to rest at.
    /// </summary>
    private const float SmallestText = 14;

    private static string TextOf(Label label) => TextLayout.StripTags(label.text);

    private static bool IsVisible(SceneObject item) =>
        item.activeInHierarchy && item is not Widget { opacity: <= 0 } && (item.parent is null || IsVisible(item.parent));

    /// <summary>The control that a caption or an icon belongs to; any other widget stands for itself.</summary>
    private static Widget ControlOf(Widget widget) => Around(widget).FirstOrDefault(IsControl) ?? widget;

    private static bool IsControl(Widget widget) => widget is Selectable || widget.onClick is not null;

    private static IEnumerable<Widget> Around(Widget widget)
    {
        for (var outer = widget; outer is not null; outer = outer.parentWidget)
            yield return outer;
    }

    private Widget? Best(IEnumerable<Widget> candidates) => candidates.OrderByDescending(CanClick).FirstOrDefault();

    /// <summary>A window pixel at which the pointer reaches the widget: its middle, unless that is covered.</summary>
    private Vector2? AimAt(Widget widget)
    {
        var (control, box) = (ControlOf(widget), widget.screenRect);
        var window = Rect.FromCorners(Vector2.Zero, world.screenSize);
        foreach (var share in (ReadOnlySpan<Vector2>)[new(0.5f), new(0.15f), new(0.85f), new(0.15f, 0.85f), new(0.85f, 0.15f)])
        {
            var pixel = box.min + box.size * share;
            if (window.Contains(pixel) && UiEvents.Ensure().WidgetAt(pixel) is { } hit
                && (IsControl(control) ? ControlOf(hit) == control : hit.IsWithin(control)))
                return pixel;
        }
        return null;
    }

    /// <summary>Where the game stands, for the report of a hang.</summary>
    public string Describe() =>
        $"In {world.scenes.currentName} the player can press: "
        + string.Join(", ", FindAll<Selectable>().Where(CanClick).Select(control => control.name)) + "."
        + string.Concat(errors.Take(3).Select(error => $" Logged: {error}."));
}
