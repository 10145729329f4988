/*
 * Pressing the button builds a separate canvas for the list and adds a Watcher that closes it on
 * cancel or when the dropdown is disabled. Choosing an item, clicking the canvas or calling Close
 * ends in the same cleanup, and a non-null overlay is what marks the list as open.
 */
namespace Vantorquay.Engine.Ui;

/// <summary>A choice from a list that opens over everything. Only the player's changes raise <see cref="onValueChanged"/>.</summary>
/// <param name="buildList">Makes the list's scroll view, with one button per option, inside the given parent.</param>
public sealed class Dropdown(string name, Widget? parent, Func<Dropdown, Widget, ScrollView> buildList) : Button(name, parent)
{
    const float Gap = 4;

    public Action<int>? onValueChanged;

    Canvas? overlay;
    bool wasSelected;

    public IReadOnlyList<string> options { get; private set; } = [];
    public bool isOpen => overlay is not null;

    /// <summary>The buttons' parent while the list is open.</summary>
    public Widget? itemHolder { get; private set; }

    public int value
    {
        get;
        set
        {
            // With five options 9 becomes 4; with none the value is 0 and the caption empty.
            field = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            label?.text = options.ElementAtOrDefault(field) ?? "";
        }
    }

    public void SetOptions(IEnumerable<string> texts, int chosen)
    {
        // Options go first, because setting the value clamps against them and reads the caption
        // from them.
        options = [.. texts];
        value = chosen;
    }

    public void Close()
    {
        if (overlay is not { } open)
            return;
        (overlay, itemHolder) = (null, null);
        Get<Watcher>()?.Destroy();
        open.Destroy();
        if (wasSelected && isUsable)
            Select();
    }

    protected override void OnPressed()
    {
        // Noted before an item can take the selection, so Close knows whether to take it back.
        wasSelected = isSelected;
        overlay = new Canvas($"{name} list", int.MaxValue) { onClick = Close };
        Add(new Watcher(this));

        var list = buildList(this, overlay);
        var frame = list.Nearest(part => part.parent == overlay)!;
        var anchor = canvasRect;
        // Y grows upwards. With the bottom edge at 150, a list 200 high doesn't fit in the 146
        // left, so it opens above.
        var fitsBelow = anchor.y - Gap >= frame.size.Y;
        frame.At(Anchor.BottomLeft, anchor.x, fitsBelow ? anchor.y - Gap - frame.size.Y : anchor.yMax + Gap);

        itemHolder = list.content;
        var items = itemHolder.children.OfType<Button>().ToList();
        foreach (var (index, item) in items.Index())
            item.onClick += () => Choose(index);
        if (items.ElementAtOrDefault(value) is not { } current)
            return;
        list.Reveal(current);
        if (wasSelected)
            current.Select();
    }

    void Choose(int index)
    {
        // The list is closed and the value set before the callback runs, so a handler sees the
        // finished state.
        Close();
        if (index == value)
            return;
        value = index;
        onValueChanged?.Invoke(index);
    }

    sealed class Watcher(Dropdown dropdown) : Component
    {
        protected override void Update()
        {
            if (World.current.State<UiControls>().cancel)
                dropdown.Close();
        }

        /// <summary>
        /// The list is on its own canvas, so it wouldn't vanish with the dropdown by itself.
        /// </summary>
        protected override void OnDisable() => dropdown.Close();
    }
}
