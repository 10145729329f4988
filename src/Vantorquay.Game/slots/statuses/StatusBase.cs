namespace Vantorquay.Game.Slots;

/// <summary>A lasting effect on an entity. It acts at the start of its holder's turns and counts down at their end.</summary>
public abstract partial class StatusBase
{
    /// <summary>The duration of a status that never runs out; any negative duration means the same, so two permanent
    /// statuses that merge are still permanent at -2.</summary>
    public const int permanent = -1;

    /// <summary>What <see cref="OnApply"/> answers, in place of an index, for a status that is to be listed on its own.</summary>
    public const int newEntry = -1;

    /// <summary>What <see cref="OnApply"/> answers for a counter that went off and left nothing to list.</summary>
    public const int popped = -2;

    protected const int noValue = -1;

    public int duration;
    public int value;
    private bool animate;

    protected StatusBase(eStatusType type, int val, int dur, eSpellFXType colours = eSpellFXType.eSlash)
    {
        statusType = type;
        value = val;
        duration = dur;
        hasDuration = dur >= 0;
        spellFXType = colours;
    }

    public eStatusType statusType { get; }

    public eSpellFXType spellFXType { get; }

    public Entity? attachedEntity { get; private set; }

    public bool valid { get; private set; } = true;

    public bool hasDuration { get; }

    public virtual bool hasValue => true;

    /// <summary>Merges with any status of its type, adding durations as well as values.</summary>
    public virtual bool stackable => false;

    /// <summary>Never merges. A status that is neither stackable nor unique merges with one of equal duration.</summary>
    public virtual bool unique => false;

    public virtual bool IsDebuff() => false;

    /// <summary>How many tiles around its holder the status reaches.</summary>
    public virtual int GetRange() => 0;

    /// <summary>A copy for the next fight, for the kinds that can wait for one.</summary>
    public virtual StatusBase? GetClone() => null;

    public void SetAnimate(bool val) => animate = val;

    /// <summary>Whether the status has asked for its tick animation since the last call.</summary>
    public bool Animate()
    {
        var asked = animate;
        animate = false;
        return asked;
    }

    public virtual StatusSaveData GetSaveVersion() => new() { statusType = statusType, duration = duration, value = value };

    /// <returns>The index of the entry that it merged into, <see cref="newEntry"/> or <see cref="popped"/>.</returns>
    public virtual int OnApply(Entity entity)
    {
        attachedEntity = entity;
        var statuses = entity.health.statuses;
        var index = statuses.FindIndex(MergesInto);
        if (index < 0) return newEntry;

        var entry = statuses[index];
        entry.value += value;
        if (stackable) entry.duration += duration;
        if (!entry.OnStacked(entity)) return index;

        // Going off may have reshuffled the list, so the index is no longer to be trusted.
        statuses.Remove(entry);
        return popped;
    }

    /// <summary>Another status has merged into this one. True when that set it off.</summary>
    public virtual bool OnStacked(Entity entity) => false;

    /// <summary>The effect at the start of the holder's turn. True when the status is used up.</summary>
    public virtual bool UpdateStatus(Entity entity) => false;

    /// <summary>The countdown at the end of the holder's turn. True when the status has run out.</summary>
    public virtual bool ReduceDuration(Entity entity)
    {
        if (duration <= 0) return false;
        SetAnimate(true);
        return --duration == 0;
    }

    /// <summary>Undoes the status, once only: undoing it may kill the holder, whose death removes every status again.</summary>
    public void RemoveStatus(Entity entity)
    {
        if (!valid) return;
        valid = false;
        OnRemoved(entity);
    }

    /// <summary>Reports what is wrong with this status as one that a hero's spell or relic hands out.</summary>
    public virtual void CheckAsGift(ContentReport report) =>
        report.Require(duration != 0, $"a {statusType} of 0 turns never expires");

    protected virtual void OnRemoved(Entity entity)
    {
    }

    /// <summary>Shows on the holder's body and on the status icon that the status has just acted.</summary>
    protected void ShowTick(Entity entity)
    {
        PlayEffectOn(entity);
        SetAnimate(true);
    }

    protected void PlayEffectOn(Entity entity) =>
        CodeAnimationController.instance.PlayStatusAppliedEffect(entity.entityMesh.sceneObject, spellFXType);

    private bool MergesInto(StatusBase entry) =>
        entry.statusType == statusType && (stackable || (!unique && entry.duration == duration));
}
