namespace Vantorquay.Game.Shell;

// A paper card pinned over the scene: the lesson's icon and title, what it is about, the task and a bar of how far it is done.
public sealed partial class TutorialObjectiveUI
{
    public float cardWidth;
    public float iconSize;
    public Color inkColor;
    public Color taskColor;
    public Color keyColor;
    public Color iconTint;
    public Color barColor;

    private Widget card;
    private Image icon;
    private KeybindedButton dismissKey;
    private Button dismissButton;
    private Widget titleEnd;

    // The title stops short of the cross in the corner, and of the pad's button beside it when that shows.
    private void ShowKeyRoom(bool key) =>
        titleEnd.Sized(CrossInset + CrossSize + TitleGap - Padding - RowGap + (key ? KeyGap : 0), 1);

    // The pad's button stands beside the cross with air enough that the two read as two marks.
    const float Padding = 14, RowGap = 10, CrossSize = 26, CrossInset = 6, TitleGap = 4, KeyGap = KeybindedButton.IconSize + 8;

    public static TutorialObjectiveUI Build(Widget holder)
    {
        // The mask narrows to nothing and widens again, which wipes the card out and in from the window's edge.
        var mask = new Stack("Lesson", holder, vertical: true) { alignment = Anchor.TopRight, clipsChildren = true }.Fit(false, true);
        var display = mask.Add(new TutorialObjectiveUI { fillMask = mask });
        display.width = display.cardWidth;
        mask.Sized(display.cardWidth, 0).Fit(false, true);

        var card = Theme.ColumnPanel(mask, "Lesson card", spacing: 6, padding: Padding, box: Theme.look.paperPanel).Wide(display.cardWidth);
        display.card = card;
        var head = Theme.Row(card, RowGap, Anchor.Left).Across(Anchor.Top, 0, display.iconSize).Fit(false, true);
        display.icon = Theme.Icon(head, (Sprite?)null, display.iconSize, display.iconTint);
        // A long title wraps, short of the cross.
        display.titleText = Theme.Heading(head, size: Theme.HeadingText - 2, color: display.inkColor, align: Align.Start)
            .Wide(0).Grow();
        display.titleEnd = new Widget("Room for the cross", head);
        display.descriptionText = Theme.Paragraph(card, size: Theme.SmallText + 1, color: display.inkColor);
        display.objectiveText = Theme.Paragraph(card, size: Theme.SmallText + 1, color: display.taskColor);
        display.objectiveText.weight = FontWeight.Bold;

        var progress = Theme.Row(card, 8).Across(Anchor.Top, 0, 18);
        display.progressHolder = progress;
        var bar = Theme.Bar(progress, display.barColor).Sized(0, 12).Grow();
        display.progressFill = bar.fill;
        bar.fill.fillMethod = FillMethod.Right;
        display.progressText = Theme.Heading(progress, size: Theme.SmallText, color: display.inkColor, align: Align.End).Sized(64, 18);

        var dismiss = display.dismissButton = Theme.IconButton(card, "hud/close", display.DismissTutorial, CrossSize).Named("Dismiss lesson")
            .Floating().At(Anchor.TopRight, -CrossInset, -CrossInset).Unselectable();
        display.dismissKey = KeybindedButton.On(dismiss, eKeybindType.eDismissTutorial);
        display.dismissKey.keybindIcon!.At(Anchor.Left, -KeyGap, 0);
        display.ShowKeyRoom(false);
        return display;
    }
}
