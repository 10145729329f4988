/*
 * Turns fight events into localised lines. The event methods choose a text key, and Write fills it
 * with names and amounts and passes the result to DisplayLog, which adds the line and raises
 * hasNewLines for LateUpdate. Showing or hiding the log also stores the choice, which Build reads
 * back for the next log.
 */
namespace Vantorquay.Game.Hud;

/// <summary>A scrolling record of the fight, one line an event. Whether it is open is remembered from fight to fight.</summary>
public sealed partial class CombatLog : Component, ISingleton
{
    public const string toggleSetting = "CombatLogToggle";

    /// <summary>
    /// Cleared only while the panel is open, so lines written behind a closed panel still count as
    /// new when it opens.
    /// </summary>
    private bool hasNewLines;

    public void DisplayDamageDealtLog(Entity? attacker, int damageVal, Entity defender)
    {
        var damage = RT.getColorWrappedString(damageVal, CustomRTColors.damage);
        // Without an attacker the defender becomes the subject; with one, the defender's name
        // moves to the third slot.
        if (attacker == null) Write("VQK_LOG_DAMAGE_TAKEN", defender, damage);
        else Write("VQK_LOG_ATTACKER_DAMAGE", attacker, damage, defender.GetEntityName(true));
    }

    public void DisplayShieldGainedLog(Entity target, int shieldVal) =>
        Write("VQK_LOG_SHIELD_GAINED", target, RT.getColorWrappedString(shieldVal, CustomRTColors.shields));

    public void DisplayHealthRestoredLog(Entity target, int healthVal) =>
        Write("VQK_LOG_HEALTH_RESTORED", target, RT.getColorWrappedString(healthVal, CustomRTColors.heal));

    public void DisplayStatusAppliedLog(Entity target, StatusBase status) =>
        Write("VQK_LOG_STATUS_APPLIED", target, StatusBase.GetStatusDisplayText(status, StatusBase.eStatusDisplayType.eLog));

    public void DisplayEntityDeathLog(Entity entity) => Write("VQK_LOG_ENTITY_DIED", entity);

    public void DisplayTurnStart(Entity entity)
    {
        DisplayLineBreak();
        Write("VQK_LOG_TURN_START", entity);
    }

    public void DisplayIniativeRoll(Entity entity) => Write("VQK_LOG_INITIATIVE_ROLL", entity, entity.initiativeVal.ToString());

    public void ToggleCombatLog() => ShowCombatLog(!logPanel.IsActive());

    public void ShowCombatLog(bool val)
    {
        if (val) logPanel.UnhidePanel();
        else logPanel.CloseIfOpen();
        // The open button shows exactly when the log is asked to close, so one of the two can
        // always bring it back.
        openButton.SetActive(!val);
        Preferences.Set(toggleSetting, val ? 1 : 0);
    }

    /// <summary>
    /// With nothing stored the default of 1 makes the log start open.
    /// </summary>
    public static bool GetToggleSetting() => Preferences.GetInt(toggleSetting, 1) == 1;

    private void Write(string key, Entity subject, string detail = "", string other = "") =>
        DisplayLog(LocManager.Format(key, subject.GetEntityName(true), detail, other));
}
