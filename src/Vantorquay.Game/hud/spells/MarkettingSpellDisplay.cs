/*
 * Builds a showcase panel for one hero and fills it once at start. Build lays out the character
 * sheet and a column of blank rows, the last of them for the jackpot spell. OnStart then makes an
 * instance from the definition, gives it to the sheet and copies its spells into the rows.
 */
namespace Vantorquay.Game.Hud;

/// <summary>One row of <see cref="MarkettingSpellDisplay"/>: a spell's icon, name and description on a cover in the hero's colour.</summary>
public sealed class SpellComponents
{
    public Image spellIcon;
    public Label spellName;
    public Label spellDesc;
    public Image panelCover;

    public void Show(Sprite icon, string name, string description, Color cover)
    {
        spellIcon.sprite = icon;
        (spellName.text, spellDesc.text) = (name, description);
        panelCover.color = cover;
    }
}

/// <summary>A showcase of one hero: its sheet beside each of its different abilities and its jackpot spell.</summary>
public sealed class MarkettingSpellDisplay : Component
{
    private const float RowWidth = 360, IconSize = 44;
    /// <summary>
    /// Limits the different abilities shown. The jackpot row is extra, so the column holds five
    /// rows.
    /// </summary>
    private const int Rows = 4;

    public CharacterDef def;
    public MasterXPDef xpDef;
    public CharacterDisplayUI characterDisplay;
    public readonly List<SpellComponents> spellDisplays = [];
    public SpellComponents jackpotDisplay;

    public static MarkettingSpellDisplay Build(Widget parent, CharacterDef def)
    {
        var panel = Theme.Row(parent, 12, Anchor.Top).Named("Showcase");
        var showcase = new MarkettingSpellDisplay { def = def, xpDef = Content.One<MasterXPDef>(), characterDisplay = CharacterDisplayUI.Build(panel) };
        var column = Theme.Column(panel, 8);
        for (var i = 0; i < Rows; i++) showcase.spellDisplays.Add(Row(column));
        showcase.jackpotDisplay = Row(column);
        // Added last, once the fields that OnStart reads are all set.
        return panel.Add(showcase);
    }

    protected override void OnStart()
    {
        var inst = def.GetInst(xpDef);
        characterDisplay.DisplayCharacter(inst);
        // A hero may carry one ability twice; the showcase lists each kind once, in reel order.
        var listed = new HashSet<string>();
        // Counts filled rows, not abilities, so a repeat leaves no gap: for A, A, B the rows show
        // A and then B.
        var row = 0;
        foreach (var ability in inst.abilities)
        {
            var name = ability.GetAbilityName(false);
            // Add returns false for a name already listed. Once the rows are full, further
            // abilities are left out; with fewer kinds than rows, the remaining rows stay blank.
            if (!listed.Add(name) || row >= spellDisplays.Count) continue;
            spellDisplays[row++].Show(ability.icon, name, ability.GetAbilityDescription(false), def.color);
        }

        var jackpot = inst.jackpotAbility;
        jackpotDisplay.Show(jackpot.icon, jackpot.GetName(false), jackpot.GetDescription(false), def.color);
    }

    private static SpellComponents Row(Widget column)
    {
        var cover = Theme.ColumnPanel(column, "Spell", padding: 10).Wide(RowWidth);
        cover.alignment = Anchor.TopLeft;
        var line = Theme.Row(cover, 12);
        var icon = Theme.Icon(line, (Sprite?)null, IconSize);
        // The 32 matches the cover's padding of 10 on both sides plus the line's spacing of 12,
        // which leaves 360 - 44 - 32 = 284 for the text.
        var text = Theme.Column(line, 2).Wide(RowWidth - IconSize - 32);
        return new SpellComponents
        {
            panelCover = cover,
            spellIcon = icon,
            spellName = Theme.Paragraph(text, size: Theme.BodyText, color: Theme.look.gold),
            spellDesc = Theme.Paragraph(text, size: Theme.SmallText),
        };
    }
}
