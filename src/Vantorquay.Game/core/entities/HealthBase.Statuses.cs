namespace Vantorquay.Game.Core;

// The statuses that an entity holds, and the two passes over them that open and close its turn.
public sealed partial class HealthBase
{
    private const int AddAsNew = -1;
    private const int Every = -1;

    public float statusWait = 0.25f;
    /// <summary>With very many statuses the waits shrink, so that one pass takes no longer than this.</summary>
    public float longestStatusPass = 8;

    /// <summary>In the order in which they were added.</summary>
    public readonly List<StatusBase> statuses = [];

    public OnEventInt? onPoisonChange;
    public OnEventStatuses? onStatusUpdate;
    public OnEventStatusBase? onStatusAdded;
    public OnEventStatusBase? onStatusRemoved;
    public OnEventInt? onStatusAnimate;

    public void AddStatus(StatusBase? status)
    {
        if (status == null || bossBlowLanding) return;
        var index = status.OnApply(entity);
        if (index == AddAsNew)
        {
            index = statuses.Count;
            statuses.Add(status);
        }

        onStatusAdded?.Invoke(status);
        onStatusUpdate?.Invoke(statuses);
        onStatusAnimate?.Invoke(index);
        CombatLog.instance?.DisplayStatusAppliedLog(entity, status);
        MasterAudioController.instance.PlayOnStatusGained();
    }

    public void RemoveStatus(eStatusType type, int amount = Every)
    {
        var matches = GetStatuses(type);
        foreach (var status in amount > 0 ? matches.Take(amount) : matches) TakeOff(status);
        onStatusUpdate?.Invoke(statuses);
    }

    public void ClearStatuses()
    {
        while (statuses.Count > 0) TakeOff(statuses[0]);
        onStatusUpdate?.Invoke(statuses);
    }

    public StatusBase? GetStatus(eStatusType statusType) => statuses.Find(status => status.statusType == statusType);

    public List<StatusBase> GetStatuses(eStatusType statusType) => statuses.FindAll(status => status.statusType == statusType);

    public int GetStatusesVal(eStatusType statusType) => GetStatuses(statusType).Sum(status => status.value);

    /// <summary>Announces the poison total: the one given, or with -1 the one held.</summary>
    public void TriggerPoisonAmount(int val) => onPoisonChange?.Invoke(val == -1 ? GetStatusesVal(eStatusType.ePoison) : val);

    /// <summary>At the start of the holder's turn each status acts.</summary>
    public IEnumerator UpdateStatuses() => Pass(turnStart: true);

    /// <summary>At the end of the holder's turn each status counts down.</summary>
    public IEnumerator UpdateStatusDurations() => Pass(turnStart: false);

    private IEnumerator Pass(bool turnStart)
    {
        var wait = Math.Min(statusWait, longestStatusPass / Math.Max(statuses.Count, 1));
        var visited = new HashSet<StatusBase>();
        var usedUp = new List<StatusBase>();

        // A status may add and remove others as it acts, so an index would not keep its place.
        while (statuses.Find(status => !visited.Contains(status)) is { } status)
        {
            visited.Add(status);
            var spent = turnStart ? status.UpdateStatus(entity) : status.ReduceDuration(entity);
            if (spent) usedUp.Add(status);

            var index = statuses.IndexOf(status);
            var shown = index >= 0 && (spent ? !turnStart && !isDead : status.Animate());
            if (shown) onStatusAnimate?.Invoke(index);
            if (isDead) break;
            if (!shown) continue;

            if (turnStart) MasterAudioController.instance.PlayOnStatusUpdated();
            yield return CodeAnimationController.instance.GetDelay(wait);
        }

        if (!isDead) usedUp.ForEach(TakeOff);
        onStatusUpdate?.Invoke(statuses);
    }

    private void TakeOff(StatusBase status)
    {
        if (!statuses.Contains(status)) return;
        onStatusRemoved?.Invoke(status);
        Undo(status);
    }

    private void Undo(StatusBase status)
    {
        // Out of the list first: undoing it may kill its holder, and death undoes whatever is still listed.
        if (statuses.Remove(status)) status.RemoveStatus(entity);
    }
}
