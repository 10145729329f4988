/*
 * Builds a status from three content values; Check makes one as a trial and lets it judge itself.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A relic that hands out a status.</summary>
public abstract class StatusRelicDef : BaseRelicDef
{
    public eStatusType statusType;
    public int statusVal;
    public int statusDur = StatusBase.permanent;

    public StatusBase CreateStatus(Entity? owner = null) => StatusBase.GetStatus(statusType, statusVal, statusDur, owner);

    public override void Check(ContentReport report)
    {
        // Has to pass first, since the trial below would try to create this very type.
        if (!StatusBase.CanCreate(statusType))
        {
            report.Add($"a {statusType} cannot be made from content");
            return;
        }

        CreateStatus().CheckAsGift(report);
        base.Check(report);
    }
}
