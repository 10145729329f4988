namespace Vantorquay.Game.Hud;

public sealed partial class PlayerAbilityUI
{
    private const float ReelIconSize = 46, TrayTop = 146, SideOffset = 204;

    // The side buttons stand in two rows; a lower button's pad hint rises above its corner only as far as leaves air
    // under the button above it, and a key hint stands on its button's bottom edge rather than hanging under it.
    private const float LowerRowHeight = 78, UpperRowY = LowerRowHeight + 8, HintAir = 4;

    /// <summary>The air kept between the picked ability's boxes and an inspected enemy's sheet above them.</summary>
    private const float SheetClearance = 8;

    public readonly List<PlayerAbilityButton> abilityButtons = [];
    public Button endTurnButton, delayTurnButton, movementButton;
    public TurnHint hint;

    private Widget controls, bonusButtonsHolder, movementHighlight, gamepadReticle, reelDisplay, reelHolder, tooltipAnchor;
    private DefaultUIPanel entityPanel, abilityButtonPanel, jackpotPanel;
    private EntityUIDisplay playerEntityDisplay;
    private Label currentMoveText;
    private ConstantUIFill endTurnFill;
    private ConstantColorLerp endTurnColorLerper;
    private JackpotSpellDisplayUI jackpotDisplay;
    private JackpotControllerTextDisplay jackpotText;

    public static PlayerAbilityUI Build(Widget parent)
    {
        var root = Theme.Group(parent, "Ability bar");
        var bar = root.Add(new PlayerAbilityUI { gamepadReticle = Theme.Icon(root, "hud/reticle", 34).Hidden() });
        (bar.entityPanel, bar.playerEntityDisplay) = HudWidgets.ActingCard(root, withStatuses: false);
        bar.controls = Theme.Group(root, "Controls");
        bar.bonusButtonsHolder = Theme.Group(bar.controls, "Side buttons").Hidden();
        bar.BuildTray();
        bar.BuildMovement();
        bar.BuildTurnButtons();
        bar.hint = TurnHint.Build(root, TrayTop + 4);
        bar.BuildReelStrip();
        bar.BuildJackpotPanel();
        bar.DisableButtons(true);
        return bar;
    }

    private void BuildTray()
    {
        var tray = Theme.Picture(controls, "hud/tray").At(Anchor.Bottom, 0, 6);
        tray.blocksPointer = true;
        BulbChase.Build(tray, Enumerable.Range(0, 15).Select(i => new Vector2(37 + 23 * i, 18)), 10);

        // Beside the board and over the log, so that the selected ability's tooltip hides no target.
        tooltipAnchor = new Widget("Tooltip anchor", widget).At(Anchor.BottomRight, 0, CombatLog.Top);
        for (var i = 0; i < PlayerAbilityButton.count; i++) abilityButtons.Add(PlayerAbilityButton.Build(tray, i, tooltipAnchor));
        abilityButtonPanel = tray.AsClosedPanel(scaleX: false);
    }

    // The boxes of an ability with statuses climb from the log's top, and under the sheet of an enemy with several
    // behaviours they would cover its last rows: then the log steps out of sight and the boxes stand in its place.
    protected override void LateUpdate()
    {
        var makesRoom = TooltipObject.instance is { } tooltips && tooltips.IsHeldAt(tooltipAnchor)
            && TargetInspectionUI.instance is { isRunning: true } inspection && inspection.widget.canvasRect is { height: > 0 } sheet
            && tooltips.anchoredRect!.Value.height > sheet.y - SheetClearance - CombatLog.Top;
        tooltipAnchor.At(Anchor.BottomRight, 0, makesRoom ? CombatLog.Bottom : CombatLog.Top);
        if (CombatLog.instance is { } log) log.givesWayToTooltip = makesRoom;
    }

    private void BuildMovement()
    {
        movementButton = SideButton(Theme.Button(bonusButtonsHolder, "", GoToMovementState), "Move", -1, 0, 104, LowerRowHeight);
        Theme.Heading(movementButton.content, "VQK_HUD_MOVE", Theme.SmallText, Theme.look.brass).At(Anchor.Top, 0, -9);
        var count = Theme.Row(movementButton.content, 4).At(Anchor.Bottom, 0, 9);
        Theme.Icon(count, "icons/speed", 30, Theme.look.paper);
        currentMoveText = Theme.Heading(count, size: 30);
        movementHighlight = Theme.Box(movementButton, BoxStyle.Outline(9, 3), HudStyle.current.allyFrameColor).Fill();
        InputDisplay.Build(movementButton, InputActions.SelectMovement).widget.At(Anchor.BottomLeft, -8, 0);
        LowerRowHint(KeybindedButton.On(movementButton, eKeybindType.eUIConfirm, justIcon: true));

        var reels = SideButton(Theme.Button(bonusButtonsHolder, "VQK_HUD_REELS", ToggleCurrentReel), "Reels", -1, UpperRowY, 104, 38);
        AddIcon(reels, "hud/reels");
        KeybindedButton.On(reels, eKeybindType.eDpadUp);
    }

    private void BuildTurnButtons()
    {
        delayTurnButton = SideButton(Theme.Button(bonusButtonsHolder, "VQK_HUD_DELAY", DelayPlayerTurn), "Delay", 1, UpperRowY, 132, 38);
        AddIcon(delayTurnButton, "hud/hourglass");
        TooltipDisplay.On(delayTurnButton, "VQK_HUD_DELAY", "VQK_HUD_DELAY_DESC");
        KeybindedButton.On(delayTurnButton, eKeybindType.eDelayTurn);

        var glow = SideButton(Theme.Box(bonusButtonsHolder, BoxStyle.Glow(9, 16)), "End turn pulse", 1, 0, 132, LowerRowHeight).Hidden();
        endTurnColorLerper = glow.Add(new ConstantColorLerp { target = glow }.Tuned("end-turn"));
        endTurnButton = SideButton(Theme.PrimaryButton(bonusButtonsHolder, "VQK_HUD_END_TURN", EndTurnCheck), "End turn", 1, 0, 132, LowerRowHeight);
        endTurnButton.label!.fontSize = Theme.HeadingText;
        var fill = Theme.Box(endTurnButton, Theme.look.brass, 2).Across(Anchor.Bottom, 7, 4, margin: 10).Hidden();
        endTurnFill = fill.Add(new ConstantUIFill { fillTarget = fill }.Tuned("end-turn"));
        InputDisplay.Build(endTurnButton, InputActions.EndTurn).widget.At(Anchor.BottomRight, 8, 0);
        LowerRowHint(KeybindedButton.On(endTurnButton, eKeybindType.eEndTurn, justIcon: true));
    }

    private void BuildReelStrip()
    {
        reelDisplay = Theme.ColumnPanel(widget, "Reel strip", spacing: 6, padding: 10).At(Anchor.Bottom, 0, TrayTop + 40).Hidden();
        Theme.Label(reelDisplay, "VQK_HUD_REELS_DESC", Theme.SmallText, Theme.look.muted);
        reelHolder = Theme.Grid(reelDisplay, 9, ReelIconSize, ReelIconSize, 4);
    }

    private void BuildJackpotPanel()
    {
        var panel = Theme.ColumnPanel(widget, "Jackpot spell", padding: 10).At(Anchor.Bottom, 0, TrayTop + 4);
        var row = Theme.Row(panel, 12);
        jackpotDisplay = JackpotSpellDisplayUI.Build(row, 72);
        jackpotDisplay.selectable.Unselectable();
        jackpotText = JackpotControllerTextDisplay.Build(row);
        jackpotText.widget.Wide(380);
        // Under the medallion, where it shows for the pointer as for a pad; the spell's words show only for a pad.
        jackpotDisplay.strikeFill = Theme.Bar(panel, Color.white).Sized(72, 8).fill;
        jackpotPanel = panel.AsClosedPanel();
    }

    /// <param name="side">-1 for the left of the tray, 1 for its right.</param>
    private static T SideButton<T>(T button, string name, int side, float y, float width, float height) where T : Widget
    {
        (button as Selectable)?.Unselectable();
        return button.Named(name).At(Anchor.Bottom, side * (SideOffset + width / 2), FightHud.Margin + y, width, height);
    }

    private static void LowerRowHint(KeybindedButton key) =>
        key.keybindIcon!.At(Anchor.TopLeft, -KeybindedButton.IconSize / 3, UpperRowY - LowerRowHeight - HintAir - 1);

    private static void AddIcon(Button button, string sprite)
    {
        Theme.Icon(button.content, sprite, 26, Theme.look.brass).At(Anchor.Left, 10);
        button.label!.Fill(34, 2, 6, 2);
    }
}
