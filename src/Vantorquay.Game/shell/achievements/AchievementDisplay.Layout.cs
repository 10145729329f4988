namespace Vantorquay.Game.Shell;

public sealed partial class AchievementDisplay
{
    public const float CardWidth = 492, CardHeight = 118;
    private const float IconWell = 76, TextLeft = 102, PopupTop = -92, RoomPopupTop = -8, PopupRight = -16, KeepClearGap = 8;
    private const float NameWidth = CardWidth - TextLeft - 14, UnlockWidth = 170;

    // The pop-up's mask, whose width wipes the card in and out.
    private Widget? mask;

    /// <summary>The unlock pop-up in the top right corner, below the fight's turn order. It lets the pointer through.</summary>
    public static AchievementDisplay BuildPopup(Widget canvas)
    {
        var mask = new Widget("Achievement pop-up", canvas) { clipsChildren = true }.At(Anchor.TopRight, PopupRight, PopupTop, CardWidth, CardHeight + 20);
        var card = Theme.Box(mask, Theme.look.panel).At(Anchor.BottomRight, 0, 0, CardWidth, CardHeight);
        var banner = Theme.Box(mask, Theme.look.velvetPanel).At(Anchor.TopRight, -14, 0, 230, 32);
        Theme.Outlined(banner, "VQK_ACHIEVE_UNLOCKED", Theme.SmallText, Theme.look.gold).Fill(4);
        var display = canvas.Add(new AchievementDisplay { holder = mask, mask = mask });
        display.BuildFace(card);
        return display;
    }

    // A room's ticket, counter or table, and the curtain call's score, stand where a fight has its turn order, so there the
    // pop-up keeps to the top edge; elsewhere it stands beside the lesson cards of that corner, if any show. It drops below
    // whatever else it would cross there: the main menu's title, or the sheet of an enemy being inspected in a fight.
    private void PlacePopup()
    {
        if (mask?.canvas is not { } canvas)
            return;
        var top = GlobalGameplayUI.instance is { hasOpenMapCover: true } || CompleteRunOverview.instance is not null ? RoomPopupTop : PopupTop;
        var right = PopupRight - (TutorialCanvas.instance?.runCornerWidth ?? 0);
        var size = canvas.size;
        foreach (var area in AreasToKeepClear())
        {
            var card = new Rect(size.X + right - CardWidth, size.Y + top - CardHeight - 20, CardWidth, CardHeight + 20);
            if (card.Intersect(area) is { width: > 0, height: > 0 })
                top = area.y - KeepClearGap - size.Y;
        }
        mask.At(Anchor.TopRight, right, top, mask.sizeDelta.X, CardHeight + 20);
    }

    // From the top down, since the pop-up only ever moves down past them.
    private IEnumerable<Rect> AreasToKeepClear()
    {
        if (MainMenuUI.instance is { } menu)
            yield return menu.titleArea;
        foreach (var title in OpenDialogTitles().OrderByDescending(area => area.yMax))
            yield return title;
        if (TargetInspectionUI.instance is { isRunning: true } inspection && inspection.widget.canvasRect is { height: > 0 } sheet)
            yield return sheet;
    }

    // A dialog opened over the screen, such as the settings, keeps its title in sight under the card.
    private IEnumerable<Rect> OpenDialogTitles() => sceneObject.world.scenes.AllObjects().OfType<Widget>()
        .Where(widget => widget.name == Theme.RuledTitleName && widget.activeInHierarchy && widget.opacity > 0)
        .Select(widget => widget.canvasRect)
        .Where(area => area.height > 0);

    /// <summary>A card of the achievement screen: a control, so that the pad can walk the list.</summary>
    public static AchievementDisplay BuildEntry(Widget list)
    {
        var card = Theme.BareButton(list, "Achievement").Sized(CardWidth, CardHeight);
        card.style = CardStyle();
        var display = card.Add(new AchievementDisplay { holder = card });
        display.BuildFace(card.content);
        return display;
    }

    // A panel that lights its edge under the pointer; the pad's ring is the buttons' own.
    private static ControlStyle CardStyle()
    {
        var look = Theme.look;
        return new ControlStyle
        {
            normal = look.panel,
            highlighted = look.panel with { border = look.gold },
            pressed = look.panel,
            focus = look.bareButton.focus,
        };
    }

    private void BuildFace(Widget card)
    {
        var well = Theme.Box(card, Theme.look.well).At(Anchor.Left, 12, 0, IconWell, IconWell);
        achievementIcon = Theme.Icon(well, (Sprite?)null, IconWell - 12);
        achievementIcon.At(Anchor.Center);
        lockedDisplay = Theme.Box(well, Theme.look.ink.WithAlpha(0.45f), Theme.look.well.radius).Fill();
        var padlock = Theme.Box(lockedDisplay, Theme.look.well with { radius = 13 }).At(Anchor.BottomRight, 6, -6, 30, 30);
        Theme.Icon(padlock, "icons/lock", 24, Theme.look.paper).At(Anchor.Center);

        var width = NameWidth;
        nameText = Theme.Heading(card, size: 18, color: Theme.look.gold, align: Align.Start).At(Anchor.TopLeft, TextLeft, -9, width, 24);
        characterUnlockText = Theme.Label(card, size: Theme.SmallText, color: Theme.look.paper, align: Align.End)
            .At(Anchor.TopRight, -14, -11, UnlockWidth, 22);
        descText = Theme.Label(card, size: Theme.SmallText).At(Anchor.TopLeft, TextLeft, -33, width, 56);
        descText.verticalAlign = Align.Start;

        var bar = Theme.Bar(card, Theme.look.brass).At(Anchor.BottomLeft, TextLeft, 11, width - 118, 14);
        progressFill = bar.fill;
        progressFill.fillMethod = FillMethod.Right;
        progressText = Theme.Label(card, size: Theme.SmallText, color: Theme.look.paper, align: Align.End)
            .At(Anchor.BottomRight, -14, 7, 110, 20);
    }

    // 0 hides the pop-up and 1 shows it whole. A card of the list has no mask.
    private void SetMask(float fill)
    {
        if (mask is not null)
            mask.sizeDelta = mask.sizeDelta with { X = CardWidth * fill };
    }
}
