/*
 * Holds one passive at a time and presents it as a badge with a tooltip. Each set-up method calls
 * Forget, stores its source with the matching passiveType and draws the badge; DisplayTooltip
 * later picks its branch from both. PassiveDisplayController builds and reuses these tiles, and
 * the relic and status tooltips call back to it to light the range.
 */
namespace Vantorquay.Game.Hud;

public enum ePassiveType { eStatus, eJackpot, eRelic }

/// <summary>One icon of the acting member's passives: the jackpot spell, a relic or a status.</summary>
public sealed class PassiveDisplayUI : TooltipSource
{
    public ePassiveType passiveType;
    public Character? myCharacter;
    public BaseRelicInst? currRelic;
    public BaseJackpotInst? currJackpot;
    public StatusBase? currStatus;

    private StatusBadge badge;

    public static PassiveDisplayUI Build(Widget parent)
    {
        var badge = StatusBadge.Build(parent, "Passive");
        var display = badge.widget.Add(new PassiveDisplayUI { badge = badge });
        display.ShowOnHover(badge.widget, display.DisplayTooltip);
        return display;
    }

    public void SetUpPassiveStatusDisplay(StatusBase status, bool animate)
    {
        Forget();
        (currStatus, passiveType) = (status, ePassiveType.eStatus);
        badge.ShowStatus(status);
        if (animate) TriggerAnim();
    }

    public void TriggerAnim() => badge.growAnim.PlayAnim();

    public void SetUpPassiveDisplayJackpot(BaseJackpotInst jackpot, Character character)
    {
        Forget();
        (currJackpot, myCharacter, passiveType) = (jackpot, character, ePassiveType.eJackpot);
        badge.Show(jackpot.icon, jackpot.isUpgraded ? character.characterColor : Color.white, HudStyle.current.highlightColor);
    }

    public void SetUpPassiveDisplayRelic(BaseRelicInst relic)
    {
        Forget();
        (currRelic, passiveType) = (relic, ePassiveType.eRelic);
        // Forget must undo this subscription before the tile is reused, or the old relic would go
        // on redrawing it.
        relic.onRelicUpdate += UpdateRelicValue;
        UpdateRelicValue();
    }

    public void DisplayTooltip()
    {
        // The null checks matter because Forget clears the three sources but leaves passiveType
        // and myCharacter as they were.
        if (passiveType == ePassiveType.eJackpot && currJackpot != null)
        {
            OpenTooltip()?.DisplayJackpotTooltip(currJackpot, myCharacter!.characterInst, widget, false);
        }
        else if (passiveType == ePassiveType.eRelic && currRelic != null)
        {
            OpenTooltip()?.DisplayRelicTooltip(currRelic, widget);
            PassiveDisplayController.instance?.ShowRangeDisplay(currRelic.GetRange(), true);
        }
        else if (passiveType == ePassiveType.eStatus && currStatus != null && StatusBadge.DefinitionOf(currStatus) is { } def)
        {
            OpenTooltip()?.DisplayTooltip(currStatus.GetDescription(def.GetStatusDesc()), def.GetStatusName(), false);
            PassiveDisplayController.instance?.ShowRangeDisplay(currStatus.GetRange(), true);
        }
    }

    public override void HideTooltip()
    {
        // The highlight belongs to the controller and is shared by its tiles, so a tile with no
        // open tooltip must leave it alone.
        if (activeTooltip) PassiveDisplayController.instance?.HideRangeDisplay();
        base.HideTooltip();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    private void UpdateRelicValue()
    {
        var value = currRelic!.GetRelicValue();
        // Zero counts as a value and is written as 0; a negative one such as -1 leaves the badge
        // without a number.
        badge.Show(currRelic.def.relicSprite, currRelic.def.relicColor, currRelic.def.relicColor, value >= 0 ? value : null);
        badge.growAnim.PlayAnim();
    }

    private void Forget()
    {
        // Unsubscribing needs currRelic, so it comes before the clearing; UpdateRelicValue also
        // relies on currRelic being set while subscribed.
        if (currRelic != null) currRelic.onRelicUpdate -= UpdateRelicValue;
        (currRelic, currJackpot, currStatus) = (null, null, null);
    }
}
