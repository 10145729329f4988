/*
 * Ties a status type to its localised texts and checks the tooltip against the values that type
 * supplies.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The name, icon and tooltip of one kind of status.</summary>
public sealed class StatusDef : Definition
{
    public eStatusType eStatusType;
    public Sprite icon;
    public string statusName;
    public string description;

    public string GetStatusName() => LocManager.GetLocText(statusName);

    public string GetStatusDesc() => LocManager.GetLocText(description);

    public override void Check(ContentReport report)
    {
        // CanCreate comes first so that types without a class are skipped instead of logged and
        // dereferenced as null.
        if (StatusBase.CanCreate(eStatusType)) StatusBase.GetStatus(eStatusType, 1, 1, null).CheckText(report, description);
    }
}
