namespace Vantorquay.Game.Progression;

/// <summary>The rules that the status cost and the status boon share: both queue a status for the next fight.</summary>
static class FateStatus
{
    /// <summary>Queues a fresh status for every hero, or for every enemy. A status that cannot be made is left out.</summary>
    public static void Queue(eStatusType type, int value, int duration, bool targetEnemy)
    {
        if (StatusBase.GetStatus(type, value, duration, null) is { } status)
            PartyInfoHolder.instance.AddNextCombatStatus(status, forParty: !targetEnemy);
    }

    /// <summary>A status to show on the card, or none when it cannot be made.</summary>
    public static StatusBase? Preview(eStatusType type, int value, int duration) =>
        StatusBase.CanCreate(type) ? StatusBase.GetStatus(type, value, duration, null) : null;

    public static StatusDef? Definition(eStatusType type, int value) => Content.One<StatusDefinitionList>().GetStatusData(type, value);

    // Each fighter of the next fight is given a clone, so a status that cannot be cloned would never arrive.
    public static void Check(ContentReport report, eStatusType type, int value, int duration, bool targetEnemy)
    {
        var status = Preview(type, value, duration);
        report.Require(status?.GetClone() is not null, $"{type} cannot be queued for the next fight");
        report.Require(status is not ReelSymbolStatus || !targetEnemy, $"{type} is a reel symbol, and only heroes have reels");
    }
}
