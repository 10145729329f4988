/*
 * Shows one bonus stat as a signed, coloured number and keeps it current through the matching
 * change event of the member on display. DisplayStat with a member subscribes, and DetachStat or
 * destruction unsubscribes. A press of the level-up button changes the member, and the new number
 * comes back through that event.
 */
namespace Vantorquay.Game.Progression;

/// <summary>One of a member's four bonus stats, and on a sheet the button that spends a level-up on it.</summary>
public sealed partial class BonusStatDisplayUI : Component
{
    public eBonusStatTypes statType;
    public Button? levelUpButton;
    public OnEvent? onLevelUpButtonSelected;

    Label valText;
    BurstGrowAnim valAnim;
    CharacterStatsInst? currInst;

    public static Color GetBonusStatColor(int value) =>
        value > 0 ? HudStyle.current.gainColor : value < 0 ? HudStyle.current.lossColor : Color.white;

    public void DisplayStat(CharacterStatsInst inst)
    {
        // Without this the previous member's changes would still reach this number, and showing
        // the same member twice would subscribe twice.
        DetachStat();
        currInst = inst;
        DisplayStat(inst.GetStats()[statType]);
        ChangeEventOf(inst) += OnStatChanged;
    }

    public void DisplayStat(int value)
    {
        // Zero reads "+0" and is drawn in white.
        valText.text = value < 0 ? $"-{-value}" : $"+{value}";
        valText.color = GetBonusStatColor(value);
    }

    public void DetachStat()
    {
        if (currInst is not null)
            ChangeEventOf(currInst) -= OnStatChanged;
        currInst = null;
    }

    public void ActiveLevelUpButton(bool show) => levelUpButton.SetActive(show);

    public void LevelUpButtonSelected()
    {
        // Needs a member on display. The stat is raised before the callback, in which the sheet
        // takes off one point.
        currInst.ModifyBonusStat(statType, 1);
        onLevelUpButtonSelected?.Invoke();
        AnalyticsManager.AttributeUpgraded(currInst, statType);
        MasterControllerUI.ForceControllerRefresh();
    }

    protected override void OnDestroy() => DetachStat();

    void OnStatChanged(int value)
    {
        DisplayStat(value);
        valAnim.PlayAnim();
    }

    /// <summary>
    /// Returns a reference to the member's own event field, so that += and -= change the field
    /// itself. statType must stay the same between subscribing and detaching; a type not tested
    /// here falls to the move event.
    /// </summary>
    ref OnEventInt? ChangeEventOf(CharacterStatsInst inst) =>
        ref statType == eBonusStatTypes.eBonusDamage ? ref inst.onBonusDamageChange
        : ref statType == eBonusStatTypes.eBonusShield ? ref inst.onBonusShieldChange
        : ref statType == eBonusStatTypes.eBonusRange ? ref inst.onBonusRangeChange
        : ref inst.onBonusMoveChange;
}
