namespace Vantorquay.Game.Hud;

public sealed partial class CombatLog
{
    /// <summary>The height of the panel's upper edge on the canvas.</summary>
    public const float Top = Bottom + Height;

    /// <summary>The height of the panel's lower edge on the canvas.</summary>
    public const float Bottom = 62;

    private const float Width = 268, Height = 136, HintGap = 8;

    private DefaultUIPanel logPanel;
    private Button openButton;
    private ScrollView combatScroll;
    private Widget? hiddenEntry;

    /// <summary>How far, in canvas units, an entry may reach above the log's window before it counts as cut.</summary>
    private const float CutTolerance = 1;

    public static CombatLog Build(Widget parent)
    {
        var panel = Theme.Panel(parent, "Combat log").At(Anchor.BottomRight, -FightHud.Margin, Bottom, Width, Height);
        Theme.Heading(panel, "VQK_LOG_TITLE", Theme.SmallText, Theme.look.brass).At(Anchor.TopLeft, 12, -8);
        var log = parent.Add(new CombatLog { combatScroll = Theme.Scroll(panel, "Lines", spacing: 2).Fill(0, 28, 6, 6) });
        var close = Theme.IconButton(panel, "hud/close", log.ToggleCombatLog, 26).Named("Close log").At(Anchor.TopRight, 6, 6);
        log.openButton = Theme.IconButton(parent, "hud/scroll", log.ToggleCombatLog, tint: Theme.look.paper)
            .Named("Open log").At(Anchor.BottomRight, -FightHud.Margin, Bottom);
        // The pad's hint stands beside the close button, with air enough that the two read as two marks.
        KeybindedButton.On(close.Unselectable(), eKeybindType.eDpadDown).keybindIcon!.At(Anchor.Left, -(KeybindedButton.IconSize + HintGap));
        KeybindedButton.On(log.openButton.Unselectable(), eKeybindType.eDpadDown);
        log.logPanel = panel.AsClosedPanel();
        log.ShowCombatLog(GetToggleSetting());
        return log;
    }

    public void DisplayLog(string text)
    {
        Theme.Paragraph(combatScroll.content, size: Theme.SmallText).text = text;
        hasNewLines = true;
    }

    public void DisplayLineBreak() => Theme.Rule(combatScroll.content);

    /// <summary>Set while the picked ability's boxes need the log's place; the log keeps out of sight meanwhile.</summary>
    public bool givesWayToTooltip;

    // Once a frame and only while open, since scrolling lays the whole list out. The heroes' sheets after a won fight
    // stand where the log does, and it would show in the gaps between them: it keeps out of sight while they are up.
    protected override void LateUpdate()
    {
        var isCovered = RewardScreenUI.instance is { isShowingParty: true } || givesWayToTooltip;
        logPanel.widget.opacity = openButton.opacity = isCovered ? 0 : 1;
        logPanel.widget.ignoresPointer = openButton.ignoresPointer = isCovered;
        if (!logPanel.IsActive()) return;
        HideCutEntry();
        if (!hasNewLines) return;
        hasNewLines = false;
        if (!logPanel.widget.isHovered) combatScroll.value = 1;
    }

    // Kept to the newest line, the log would show the oldest entry in view cut through, or only the tail of its sentence:
    // that entry waits above, blank, until the player scrolls up to read it. The layout is the last frame's, a frame behind.
    private void HideCutEntry()
    {
        var cut = combatScroll.value >= 1 ? FirstEntryCutByTop() : null;
        if (cut == hiddenEntry) return;
        hiddenEntry?.opacity = 1;
        cut?.opacity = 0;
        hiddenEntry = cut;
    }

    private Widget? FirstEntryCutByTop()
    {
        var (entries, top) = (combatScroll.content.children, combatScroll.size.Y);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is not Widget { active: true } entry) continue;
            var rect = entry.canvasRect;
            var (low, high) = (combatScroll.CanvasToLocal(rect.min).Y, combatScroll.CanvasToLocal(rect.max).Y);
            if (high > top + CutTolerance) return low < top ? entry : null;
        }
        return null;
    }
}
