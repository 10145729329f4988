/*
 * Puts a status in the queue for the next fight, with FateStatus doing the queueing, the preview
 * for the card and the data check from the same fields.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The next fight starts with a status that hurts the party or helps the enemy.</summary>
public sealed class FateCostNextCombatStatusDef : BaseFateCostDef
{
    public eStatusType statusType;
    public int statusValue;
    public int statusDuration;
    /// <summary>
    /// Chooses the card's description as well as the side queued for; the preview does not depend
    /// on it.
    /// </summary>
    public bool targetEnemy;

    public override eFateCostType costType => eFateCostType.eNextEncounterDebuff;

    protected override bool forWholeParty => true;

    public override void ApplyCost() => FateStatus.Queue(statusType, statusValue, statusDuration, targetEnemy);

    /// <summary>
    /// On null the card shows its description without a badge.
    /// </summary>
    public StatusBase? GetStatus() => FateStatus.Preview(statusType, statusValue, statusDuration);

    public override string GetDescription() => LocManager.GetLocText(targetEnemy ? "VQK_FATE_COST_NE_ENEMY" : "VQK_FATE_COST_NE_PARTY");

    public override void Check(ContentReport report) => FateStatus.Check(report, statusType, statusValue, statusDuration, targetEnemy);
}
