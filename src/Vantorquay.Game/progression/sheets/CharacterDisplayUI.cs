/*
 * Shows either a hero's definition, as a preview, or a live party member. Both forms of
 * DisplayCharacter let go of the previous member before they draw the new one. For a live member
 * the sheet and its stat displays subscribe to change events, and RemoveCurrentCharacter ends
 * those subscriptions. Showing a character also closes the name editor and hides the quill, so
 * AllowNameEdit has to follow DisplayCharacter.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The character sheet: a hero's portrait, health, experience, bonus stats, spells and relics.</summary>
public sealed partial class CharacterDisplayUI : Component
{
    public MasterXPDef xpDef = Content.One<MasterXPDef>();
    /// <summary>
    /// Needs an entry for the class of each hero shown, since DisplayPortrait indexes it directly
    /// and a missing key throws.
    /// </summary>
    public Dictionary<eCharacterClass, string> classNames = [];
    /// <summary>
    /// Read while a character is being drawn, so set it before DisplayCharacter.
    /// </summary>
    public bool forceUpgradeTooltips;
    public List<RelicSlotUI> relicSlots = [];

    readonly List<BonusStatDisplayUI> bonusStats = [];
    readonly List<SpellDisplayUI> spellDisplays = [];
    Widget nameHolder;
    Label characterNameText;
    Button editButton;
    Widget editHolder;
    Label nameEditField;
    Label levelText;
    Label classText;
    FigureView portrait;
    Image panelCover;
    VitalBar healthBar;
    VitalBar xpBar;
    Widget statHolder;
    Widget spellDisplayHolder;
    JackpotSpellDisplayUI jackpotDisplay;
    bool relicSlotEquiptMode;
    CharacterDef? currDef;
    /// <summary>
    /// Null while a definition is shown or nobody is; currDef is set in both kinds of display.
    /// </summary>
    CharacterStatsInst? currInst;

    /// <summary>Shows a hero as they would join at level 1.</summary>
    public void DisplayCharacter(CharacterDef def)
    {
        // Must come first: DisplayName prefers the member to the definition, so a member left in
        // place would lend this hero its name, and its events would overwrite the zeros below.
        RemoveCurrentCharacter();
        DisplayPortrait(def);
        healthBar.Show(def.maxHealth, def.maxHealth);
        // A hero not yet hired reads as a fresh recruit, whatever the curve asks of a first level.
        levelText.text = LocManager.Format("VQK_SHOW_LEVEL", 1);
        xpBar.view.fill.fillAmount = 0;
        xpBar.label.text = "0/100";
        bonusStats.ForEach(stat => stat.DisplayStat(0));
        DisplaySpells(def.abilities, (display, ability) => display.SetUpSpellDisplay(ability));
        jackpotDisplay.SetUpSpellDisplay(def.jackpotAbility);
        relicSlots.ForEach(slot => slot.SetUpSlot(null, -1));
    }

    public void DisplayCharacter(CharacterStatsInst? inst)
    {
        // A null member leaves the sheet as it is, so the caller has to hide it.
        if (inst is null)
            return;
        RemoveCurrentCharacter();
        // Set before DisplayPortrait, which ends by reading the name from the current member.
        currInst = inst;
        DisplayPortrait(inst.def);
        DisplayHealth(inst);
        DisplayExperience(inst.currentLevel, inst.currentXP, inst.maxXP);
        bonusStats.ForEach(stat => stat.DisplayStat(inst));
        DisplaySpells(inst.abilities, (display, ability) => display.SetUpSpellDisplay(ability, inst));
        jackpotDisplay.SetUpSpellDisplay(inst.jackpotAbility, inst, false);
        jackpotDisplay.showUpgradeTooltip = forceUpgradeTooltips;
        // Paired with the removal in RemoveCurrentCharacter; the call to it above keeps this to
        // one subscription when the same member is shown again.
        inst.onRelicChange += OnRelicChange;
        SetUpRelicSlots();
    }

    /// <summary>Offers the quill beside the name, for renaming the hero.</summary>
    public void AllowNameEdit() => editButton.SetActive(true);

    public void RemoveNameEdit() => editButton.SetActive(false);

    public void OpenEditName()
    {
        nameHolder.SetActive(false);
        editHolder.SetActive(true);
        nameEditField.text = "";
    }

    /// <summary>Closes the name editing, keeping the name as typed when asked.</summary>
    public void DisplayCharacterName(bool changeName)
    {
        // Without a member the typed name is dropped, and the editor closes all the same.
        if (changeName && currInst is not null)
        {
            currInst.ChangeCharacterName(nameEditField.text);
            DisplayName();
        }
        editHolder.SetActive(false);
        nameHolder.SetActive(true);
    }

    public void DisplayHealth(CharacterStatsInst inst) => healthBar.Show(inst.currentHealth, inst.maxHealth);

    /// <summary>
    /// Ends the subscriptions but leaves the picture and figures as drawn. A second call does
    /// nothing, because the member is null by then.
    /// </summary>
    public void RemoveCurrentCharacter()
    {
        if (currInst is null)
            return;
        bonusStats.ForEach(stat => stat.DetachStat());
        currInst.onRelicChange -= OnRelicChange;
        currInst = null;
    }

    public void SetRelicEquiptMode(bool val)
    {
        // Remembered because SetUpRelicSlots applies the mode again each time it refills the
        // slots.
        relicSlotEquiptMode = val;
        foreach (var slot in relicSlots)
        {
            slot.SetEquiptMode(val, fromInventory: false);
            slot.HighlightSlot(val);
        }
    }

    public void HideDisplay(bool hide) => sceneObject.SetActive(!hide);

    public bool HasCharacter() => currInst is not null;

    public CharacterStatsInst? GetInst() => currInst;

    public bool IsShowing(CharacterStatsInst inst) => currInst == inst;

    /// <summary>
    /// Hands out the sheet's own list, which can include hidden displays left over from a hero with
    /// more spells.
    /// </summary>
    public List<SpellDisplayUI> GetSpellDisplays() => spellDisplays;

    public List<Vector2> GetRelicSlotPosition() => relicSlots.ConvertAll(slot => slot.widget.canvasRect.center);

    public List<Vector2> GetLevelUpPositions() => [statHolder.canvasRect.center, spellDisplayHolder.canvasRect.center];

    protected override void OnDestroy() => RemoveCurrentCharacter();

    void DisplayPortrait(CharacterDef def)
    {
        currDef = def;
        // Undoes any renaming in progress, so that a new hero does not inherit an open editor.
        editButton.SetActive(false);
        nameHolder.SetActive(true);
        editHolder.SetActive(false);
        portrait.Show(def.image, def.color);
        classText.text = LocManager.GetLocText(classNames[def.characterClass]);
        panelCover.color = def.color;
        DisplayName();
    }

    /// <summary>
    /// Falls back to the definition when there is no member, so some character must have been shown
    /// before this is called.
    /// </summary>
    void DisplayName() => characterNameText.text = currInst?.GetCharacterName(true) ?? currDef.GetCharacterName(true);

    void DisplayExperience(int level, int xp, int needed)
    {
        levelText.text = LocManager.Format("VQK_SHOW_LEVEL", level);
        xpBar.Show(xp, needed);
    }

    /// <summary>
    /// Displays are reused and their number never shrinks: after a hero with four spells, one with
    /// three leaves the fourth display hidden.
    /// </summary>
    void DisplaySpells<T>(List<T> abilities, Action<SpellDisplayUI, T> show)
    {
        while (spellDisplays.Count < abilities.Count)
            spellDisplays.Add(BuildSpellDisplay());
        foreach (var (i, display) in spellDisplays.Index())
        {
            display.sceneObject.SetActive(i < abilities.Count);
            display.SetShowUpgradeTooltip(forceUpgradeTooltips);
            // Spare displays have no ability at their index, and reading one would throw.
            if (i < abilities.Count)
                show(display, abilities[i]);
        }
    }

    // A relic can raise or lower the maximum health, which the bar must show at once.
    void OnRelicChange()
    {
        DisplayHealth(currInst);
        SetUpRelicSlots();
    }

    /// <summary>
    /// Needs a live member, as the relics are read from it without a check.
    /// </summary>
    public void SetUpRelicSlots()
    {
        foreach (var (i, slot) in relicSlots.Index())
        {
            slot.SetCharacterInst(currInst);
            // A slot past the last relic gets null but keeps its index: with two relics, the third
            // slot receives null and 2.
            slot.SetUpSlot(currInst.relics.ElementAtOrDefault(i), i);
        }
        SetRelicEquiptMode(relicSlotEquiptMode);
    }
}
