/*
 * Builds the character sheet from top to bottom at fixed offsets: name line, stage, bars, bonus
 * stats, spells, then jackpot and relics. Each helper stores its widgets in fields that the
 * display methods fill later. The level-up buttons of stats, spells and jackpot all report to
 * MarkLevelUpAction, so a point is taken off whatever it was spent on. Spell displays are not made
 * here but on demand, as a hero needs them.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class CharacterDisplayUI
{
    public const float Width = 248, Height = 432;

    /// <summary>
    /// Four stat cells take 4 * 52 + 3 * 6 = 226, which just fits the 228 left between the margins
    /// of a sheet 248 wide. A wider cell or gap would overflow it.
    /// </summary>
    const float Margin = 10, SpellSize = 52, CellGap = 6;
    const int RelicSlotCount = 3;

    /// <summary>As many letters as the name line holds at its size.</summary>
    public const int LongestName = 14;

    /// <param name="onClose">What the close button does; without it there is no such button.</param>
    public static CharacterDisplayUI Build(Widget parent, Action? onClose = null)
    {
        var panel = Theme.Panel(parent, "Character sheet").Sized(Width, Height);
        var sheet = new CharacterDisplayUI();
        sheet.BuildName(panel);
        sheet.BuildStage(panel);
        sheet.BuildFigures(panel);
        sheet.BuildSpellsAndRelics(panel);
        // Covers the stage: it starts at the same 38 from the top and ends at 170, just above the
        // health bar at 176.
        sheet.confetti = new Widget("Confetti", panel).At(Anchor.Top, 0, -38, Width, 132).Add(new FoilFlakes());
        if (onClose is not null)
            Theme.IconButton(panel, "party/close", onClose, 26).Named("Close sheet").At(Anchor.TopRight, -7, -7);
        return panel.Add(sheet);
    }

    // The name line, and in its place while a new name is written: the name as typed, to keep or to drop.
    void BuildName(Widget panel)
    {
        // Lies in the same place as editHolder below, so one of the two has to be hidden at any
        // time; OpenEditName and DisplayCharacterName swap them. The margin of 34 clears the close
        // button, which reaches 33 in from the edge.
        nameHolder = new Widget("Name", panel).Across(Anchor.Top, -7, 28, margin: 34);
        characterNameText = Theme.Heading(nameHolder).Fill();
        editButton = Theme.IconButton(nameHolder, "party/quill", OpenEditName, 22).Named("Edit name").At(Anchor.Left, -18).Hidden();
        TooltipDisplay.On(editButton, "VQK_SHEET_RENAME", "VQK_SHEET_RENAME_DESC");

        editHolder = new Widget("Name editing", panel).Across(Anchor.Top, -7, 28, margin: 34).Hidden();
        // The 56 kept free on the right holds both buttons: the tick, 24 wide and set 28 in,
        // reaches 52.
        var field = Theme.Box(editHolder, Theme.look.ink.WithAlpha(0.5f), 6).Fill(0, 0, 56, 0);
        nameEditField = Theme.Heading(field, "", Theme.BodyText).Fill(6, 0, 6, 0);
        nameEditField.Add(new TextEntry(nameEditField, LongestName));
        Theme.IconButton(editHolder, "ui/tick", () => DisplayCharacterName(changeName: true), 24).Named("Keep name").At(Anchor.Right, -28);
        Theme.IconButton(editHolder, "party/close", () => DisplayCharacterName(changeName: false), 24).Named("Drop name").At(Anchor.Right);
    }

    static void Caption(Widget panel, string text, float x, float y) =>
        Theme.Heading(panel, text, Theme.SmallText, Theme.look.brass).At(Anchor.TopLeft, x, y);

    void BuildStage(Widget panel)
    {
        panelCover = Theme.Picture(panel, "party/limelight").At(Anchor.Top, 0, -38);
        var stage = Theme.Picture(panelCover, "party/curtains");
        portrait = Theme.Figure(stage, 124).At(Anchor.Bottom);
        levelUpAnim = portrait.Add(new BurstGrowAnim());
        levelText = Theme.Outlined(stage, "", Theme.BodyText, Theme.look.gold).At(Anchor.BottomLeft, 8, 3);
        classText = Theme.Outlined(stage, "", Theme.SmallText).At(Anchor.BottomRight, -8, 4);
    }

    void BuildFigures(Widget panel)
    {
        (healthBar, xpBar) = (VitalBar.Health(panel), VitalBar.Experience(panel));
        // The offsets are stacked by hand: health runs from 176 to 196, experience from 199 to
        // 217, and the stats from 223 to 257. A change of height here means moving what lies
        // below.
        healthBar.view.Across(Anchor.Top, -176, 20, Margin);
        xpBar.view.Across(Anchor.Top, -199, 18, Margin);
        Theme.Icon(healthBar.view, "icons/health", 24, Theme.look.health).At(Anchor.Left, -3);
        Theme.Icon(xpBar.view, "party/star", 22, Theme.look.gold).At(Anchor.Left, -2);

        statHolder = Theme.Row(panel, CellGap).At(Anchor.Top, 0, -223);
        // BuildAll is a lazy iterator, so its cells come into being as AddRange runs through it.
        bonusStats.AddRange(BonusStatDisplayUI.BuildAll(statHolder, new(SpellSize, 34), 22, Theme.BodyText));
        foreach (var stat in bonusStats)
        {
            // Creates the level-up button that ActiveLevelUpButton later shows and hides, so it
            // must come before any level-up.
            stat.DressForSheet();
            stat.onLevelUpButtonSelected = MarkLevelUpAction;
        }
    }

    void BuildSpellsAndRelics(Widget panel)
    {
        Caption(panel, "VQK_SHEET_ABILITIES", Margin + 2, -273);
        // The row starts empty; DisplaySpells fills it through BuildSpellDisplay.
        spellDisplayHolder = Theme.Row(panel, CellGap).At(Anchor.Top, 0, -292);

        Caption(panel, "VQK_SHEET_JACKPOT", Margin + 2, -350);
        Caption(panel, "VQK_SHEET_RELICS", 92, -350);
        jackpotDisplay = JackpotSpellDisplayUI.Build(panel, SpellSize);
        jackpotDisplay.widget.At(Anchor.TopLeft, Margin + 1, -369);
        jackpotDisplay.onLevelUpSelected = MarkLevelUpAction;
        // Three slots of 46 with gaps of 4 take 146 and end 11 from the right edge, so they begin
        // at 91, in line with the caption at 92.
        var relics = Theme.Row(panel, 4).At(Anchor.TopRight, -Margin - 1, -372);
        for (var i = 0; i < RelicSlotCount; i++)
            relicSlots.Add(RelicSlotUI.BuildOnSheet(relics, 46));
    }

    /// <summary>
    /// Called by DisplaySpells when a hero has more spells than the sheet has displays. The wiring
    /// to MarkLevelUpAction belongs here, or a spell upgrade would cost no point.
    /// </summary>
    SpellDisplayUI BuildSpellDisplay()
    {
        var display = SpellDisplayUI.Build(spellDisplayHolder, SpellSize);
        display.onLevelUpSelected = MarkLevelUpAction;
        return display;
    }
}
