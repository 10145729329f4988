namespace Vantorquay.Game.Hud;

/// <summary>Lists, on hover, the statuses that wait for the party or for the enemies in the next fight.</summary>
public sealed class NextCombatStatusTooltip : TooltipSource
{
    public string tooltipTitle = "";
    public string tooltipDesc = "";
    public bool isPartyStatuses;

    public void DisplayTooltip()
    {
        var statuses = PartyInfoHolder.instance?.GetEncounterStatuses(isPartyStatuses) ?? [];
        var lines = statuses.Select(status => StatusBase.GetStatusDisplayText(status, StatusBase.eStatusDisplayType.eTarget));
        OpenTooltip()?.DisplayTooltip(string.Join('\n', lines.Prepend(LocManager.GetLocText(tooltipDesc))), tooltipTitle, false);
    }

    protected override void OnCreate() => ShowOnHover(widget, DisplayTooltip);
}
