/*
 * Shows one character's passives as pooled tiles and keeps them in step with that character.
 * InitPassiveDisplay fills the tiles and subscribes to the health events, through which
 * UpdateStatuses rebuilds the status tiles and AnimateStatus plays one of them, until
 * HidePassiveDisplay unsubscribes. Jackpot and relic tiles are held in availableDisplays alone;
 * status tiles are in statusDisplays as well, in the order of the status list.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The acting member's jackpot spell, relics and statuses, shown for the length of the turn.</summary>
public sealed partial class PassiveDisplayController : Component, ISingleton
{
    public Character? activeCharacter;
    public HealthBarUI playerHealth;

    private readonly List<PassiveDisplayUI> availableDisplays = [];
    private readonly List<PassiveDisplayUI> statusDisplays = [];
    private readonly RangeHighlight rangeHighlight = new();

    public void InitPassiveDisplay(Character character)
    {
        // Comes first because it unsubscribes from the previous character, whose events would
        // otherwise still redraw these tiles.
        TurnOffDisplays();
        container.UnhidePanel();
        activeCharacter = character;
        playerHealth.InitHealthBar(character.health, true);
        GetDisplay().SetUpPassiveDisplayJackpot(character.playerAbilities.jackpotAbility, character);
        foreach (var relic in character.playerRelics.OfType<BaseRelicInst>()) GetDisplay().SetUpPassiveDisplayRelic(relic);
        // Draws the statuses the character already has; its closing ArrangeDisplays also places
        // the jackpot and relic tiles.
        UpdateStatuses(character.health.statuses);
        character.health.onStatusUpdate += UpdateStatuses;
        character.health.onStatusAnimate += AnimateStatus;
    }

    public void HidePassiveDisplay()
    {
        TurnOffDisplays();
        playerHealth.DetachHealthBar();
        container.HidePanel(true);
    }

    public void UpdateStatuses(List<StatusBase> statuses)
    {
        foreach (var display in statusDisplays) display.sceneObject.SetActive(false);
        statusDisplays.Clear();
        foreach (var status in statuses)
        {
            statusDisplays.Add(GetDisplay());
            statusDisplays[^1].SetUpPassiveStatusDisplay(status, false);
        }

        ArrangeDisplays();
    }

    public void AnimateStatus(int idx)
    {
        // After TurnOffDisplays the list is empty, so this returns before the null activeCharacter
        // is read.
        if (idx < 0 || idx >= statusDisplays.Count) return;
        var statuses = activeCharacter!.health.statuses;
        // When the status list is already shorter than the tiles, the tile animates with what it
        // last showed.
        if (idx < statuses.Count) statusDisplays[idx].SetUpPassiveStatusDisplay(statuses[idx], true);
        else statusDisplays[idx].TriggerAnim();
    }

    public void ShowRangeDisplay(int range, bool los) => rangeHighlight.Show(activeCharacter, range, los);

    public void HideRangeDisplay() => rangeHighlight.Hide();

    private void TurnOffDisplays()
    {
        foreach (var display in availableDisplays) display.sceneObject.SetActive(false);
        statusDisplays.Clear();
        if (activeCharacter == null) return;
        activeCharacter.health.onStatusUpdate -= UpdateStatuses;
        activeCharacter.health.onStatusAnimate -= AnimateStatus;
        activeCharacter = null;
    }

    private PassiveDisplayUI GetDisplay()
    {
        // Being active is what marks a tile as taken, so the pool grows only when no hidden tile
        // is left.
        var display = availableDisplays.Find(display => !display.sceneObject.active);
        if (display == null) availableDisplays.Add(display = PassiveDisplayUI.Build(passiveHolder));
        display.sceneObject.SetActive(true);
        return display;
    }
}
