namespace Vantorquay.Game.Battlefield;

/// <summary>A status that comes with a behaviour's main effect.</summary>
public sealed class StatusRider : BehaviourRider, IChecked
{
    public eStatusType statusType;
    public int statusVal;
    public int statusDur;

    public StatusBase? Create() => StatusBase.GetStatus(statusType, statusVal, statusDur, null);

    /// <summary>The name of the status it gives, for a tooltip to show.</summary>
    public string GetStatusName() =>
        Content.One<StatusDefinitionList>().GetStatusData(statusType, statusVal)?.GetStatusName() ?? "-Blank-";

    public override void ApplyTo(Entity holder) => holder.health.AddStatus(Create());

    public string Describe() => StatusBase.GetStatusDisplayText(
        Create(), targetSelf ? StatusBase.eStatusDisplayType.eSelf : StatusBase.eStatusDisplayType.eTarget);

    public void Check(ContentReport report) =>
        report.Require(StatusBase.CanCreate(statusType), $"a behaviour cannot give {statusType}");
}
