namespace Vantorquay.Game.Progression;

/// <summary>The next fight starts with a status that helps the party or hurts the enemy.</summary>
public sealed class FateBoonNextCombatStatusDef : BaseFateBoonDef
{
    public eStatusType statusType;
    public int statusValue;
    public int statusDuration;
    public bool targetEnemy;

    public override eFateBoonType GetBoonType() => eFateBoonType.eNextCombatStatus;

    protected override bool forWholeParty => true;

    public override void ApplyBoon() => FateStatus.Queue(statusType, statusValue, statusDuration, targetEnemy);

    public StatusBase? GetStatus() => FateStatus.Preview(statusType, statusValue, statusDuration);

    public StatusDef? GetStatusDef() => FateStatus.Definition(statusType, statusValue);

    public override string GetDescription() => LocManager.GetLocText(targetEnemy ? "VQK_FATE_BOON_NE_ENEMY" : "VQK_FATE_BOON_NE_PARTY");

    // Its picture is the status's own.
    public override void Check(ContentReport report) => FateStatus.Check(report, statusType, statusValue, statusDuration, targetEnemy);
}
