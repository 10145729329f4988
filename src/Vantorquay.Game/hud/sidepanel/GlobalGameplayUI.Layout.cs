/*
 * Builds the side panel and what belongs to it: two inspection sheets, the party roster, the
 * resource counters, a row of buttons and the hint for picking a member. Build creates the
 * component first and lets each helper fill its fields, so the rest of the class can show, hide
 * and update the parts later. Several parts start hidden and wait for that code to show them.
 */
namespace Vantorquay.Game.Hud;

public sealed partial class GlobalGameplayUI
{
    /// <summary>How much of the screen's left side the panel takes.</summary>
    public const float Width = 236;

    /// <summary>
    /// The inner width fits the panel's total: 8 from the screen's edge, 6 of padding, 216 of
    /// content and 6 of padding make 236. The rows below are sized to that 216, so a wider item
    /// needs a narrower neighbour.
    /// </summary>
    const float InnerWidth = CharacterInstDisplay.Width, ButtonHeight = 28;

    /// <param name="backdrop">A hidden dimmer that lies under the panel and over every pop-up.</param>
    public static GlobalGameplayUI Build(Widget parent, Widget backdrop)
    {
        var root = Theme.Group(parent, "Side panel");
        // Kept because UpdateDismissButton reads whether it is active, and offers no dismissal
        // while it is.
        var ui = new GlobalGameplayUI { constantBackdrop = backdrop };
        ui.BuildSheets(root);
        var panel = ui.sidePanelPivot = Theme.ColumnPanel(root, spacing: 4, padding: 6).At(Anchor.TopLeft, 8, -8);
        // The two holders share one place in the column; the party's starts visible and the
        // entities' hidden.
        ui.entityHolder = Theme.Column(panel, spacing: 2).Hidden();
        ui.instHolder = Theme.Column(panel, spacing: 4);
        // A member's row and the empty seat for the same index are added side by side, so index i
        // means the same place in both lists.
        for (var i = 0; i < PartyInfoHolder.MaxPartySize; i++)
        {
            ui.partyRosterDisplay.Add(CharacterInstDisplay.Build(ui.instHolder));
            ui.partyRosterSlots.Add(CharacterInstDisplay.BuildEmptySeat(ui.instHolder));
        }
        ui.BuildResources(panel);
        ui.BuildButtons(Theme.Row(panel, spacing: 4));
        ui.BuildSelectionHints(root);
        // The component joins the tree last, once the parts its methods rely on have been built.
        return root.Add(ui);
    }

    static Button SmallButton(Widget row, string text, string icon, Color tint, float width, Action? onClick)
    {
        var button = Theme.Button(row, text, onClick).Sized(width, ButtonHeight);
        // The left inset of 26 keeps the text clear of the icon.
        button.label.Fill(26, 0, 4, 0).fontSize = Theme.SmallText;
        Theme.Icon(button.content, icon, 20, tint).At(Anchor.Left, 7);
        return button;
    }

    static void ListStatusesOnHover(ResourceCounter counter, bool forParty, string title, string description) =>
        counter.widget.Add(new NextCombatStatusTooltip { isPartyStatuses = forParty, tooltipTitle = title, tooltipDesc = description });

    void BuildSheets(Widget root)
    {
        // The first sheet opens just right of the panel, at 236 + 8 = 244 from the left edge; the
        // comparison sheet hangs from the opposite edge, so both can be open together.
        inspectUI = new InspectSheet(root, "Inspect sheet", Anchor.TopLeft, Width + 8);
        subInspectUI = new InspectSheet(root, "Comparison sheet", Anchor.TopRight, -8);
        // No click handler is given here; callers reach the button through GetRecruitButton.
        // InspectCharacter hides it on every inspection that goes through, and InspectRecruit
        // shows it again afterwards.
        inspectButton = Theme.PrimaryButton(inspectUI.sheet.widget, "VQK_SHEET_RECRUIT").At(Anchor.Bottom, 0, -56, 220, 48).Hidden();
        inspectButton.Add(new ControllerUIFocus { initialFocus = inspectButton });
        // UpdateDismissButton decides whether this shows each time InspectCharacter opens a
        // member's sheet.
        dismissButton = Theme.Button(inspectUI.sheet.widget, "VQK_SHEET_DISMISS", StartDismissRecruit)
            .At(Anchor.Bottom, 0, -42, 130, 34);
    }

    void BuildResources(Widget panel)
    {
        var style = PartyStyle.current;
        otherOptions = Theme.Column(panel, spacing: 2);
        // With no spacing, the four counters take 70 + 68 + 39 + 39 = 216.
        var counters = Theme.Row(otherOptions, spacing: 0);
        goldText = new ResourceCounter(counters, "icons/gold", style.goldColor, 70);
        soulShardText = new ResourceCounter(counters, "icons/soul-shard", style.soulShardColor, 68);
        playerNextStatusText = new ResourceCounter(counters, "party/boon", HudStyle.current.buffColor, 39);
        enemyNextStatusText = new ResourceCounter(counters, "party/bane", HudStyle.current.debuffColor, 39);
        TooltipDisplay.On(goldText.widget, "VQK_GGUI_GOLD", "VQK_GGUI_GOLD_DESC");
        TooltipDisplay.On(soulShardText.widget, "VQK_GGUI_SOUL_SHARDS", "VQK_GGUI_SOUL_SHARDS_DESC");
        ListStatusesOnHover(playerNextStatusText, forParty: true, "VQK_GGUI_NEXT_PARTY", "VQK_GGUI_NEXT_PARTY_DESC");
        ListStatusesOnHover(enemyNextStatusText, forParty: false, "VQK_GGUI_NEXT_ENEMY", "VQK_GGUI_NEXT_ENEMY_DESC");

        var keysRow = Theme.Row(otherOptions, spacing: 10);
        bonusKeyDisplay = BonusKeyUIDisplay.Build(keysRow, keySize: 26);
        var ascension = new ResourceCounter(keysRow, "party/ascension", Theme.look.gold, 44);
        (ascencionHolder, ascencionText) = (ascension.widget.Hidden(), ascension.label);
        TooltipDisplay.On(ascencionHolder, "VQK_GGUI_ASCENSION", "VQK_GGUI_ASCENSION_DESC");

        var meter = Theme.Bar(otherOptions, Theme.look.brass).Sized(InnerWidth, 20);
        Theme.Outlined(meter, "VQK_GGUI_JACKPOT_METER", Theme.SmallText).At(Anchor.Left, 8);
        // Starts empty, because the fill handler below is given both this label and the bar's fill
        // to drive.
        var percent = Theme.Outlined(meter, "", Theme.SmallText).At(Anchor.Right, -8);
        partyJackpotFill = meter.Add(new UIFillHandler { fillTarget = meter.fill, fillText = percent });
        TooltipDisplay.On(meter, "VQK_GGUI_JACKPOT_METER", "VQK_GGUI_JACKPOT_METER_DESC");
    }

    void BuildButtons(Widget row)
    {
        // The buttons take 76 + 104 + 28, and two gaps of 4 bring the row to 216.
        mapButton = SmallButton(row, "VQK_GGUI_MAP", "party/map", Theme.look.paper, 76, ToggleMap);
        mapButton.interactable = isFightScene;
        mapButtonGrow = mapButton.Add(new ConstantGrow { disablePause = true, run = false });
        TooltipDisplay.On(mapButton, "VQK_GGUI_MAP", "VQK_GGUI_MAP_DESC");
        soulShardButton =
            SmallButton(row, "VQK_GGUI_SOUL_RECRUIT", "icons/soul-shard", PartyStyle.current.soulShardColor, 104, TriggerSoulShardCheck);
        var purse = Theme.IconButton(row, "party/purse", ToggleOptions, ButtonHeight, Theme.look.brass);
        TooltipDisplay.On(purse, "VQK_GGUI_PURSE", "VQK_GGUI_PURSE_DESC");
    }

    // The hint stands at the top of the play area, clear of the choice that asked for a hero, which stays in sight.
    void BuildSelectionHints(Widget root)
    {
        var hint = partySelectDisplay = Theme.Panel(PartyScreens.PlayArea(root), "Pick a member", Theme.look.velvetPanel)
            .Sized(340, 72).At(Anchor.Top, 0, -16).Hidden();
        Theme.Icon(hint, "shell/arrow-left", 40, Theme.look.gold).At(Anchor.Left, 20);
        Theme.Outlined(hint, "VQK_GGUI_SELECT_MEMBER", 28, Theme.look.gold).Fill(60, 0, 16, 0);
        // A child of the hint, placed below its lower edge, so it appears and disappears with the
        // hint.
        var cancelHint = Theme.Row(hint).At(Anchor.Bottom, 0, -52);
        (cancelTextDisplay, cancelHint.shape, cancelHint.padding) = (cancelHint, Theme.look.panel, new(16, 8));
        InputDisplay.Build(cancelTextDisplay, InputActions.ConfirmClick);
        Theme.Outlined(cancelTextDisplay, "VQK_GGUI_SELECT_CANCEL", 18);
        // Hangs from the root, not from the hint, so it has to be shown and hidden separately.
        selectionFocus = Theme.Group(root, "Pick focus").Hidden().Add(new ControllerUIFocus_Multi());
    }
}
