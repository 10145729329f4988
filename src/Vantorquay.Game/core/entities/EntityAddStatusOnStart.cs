namespace Vantorquay.Game.Core;

/// <summary>The status that an entity brings into a fight.</summary>
public sealed class EntityAddStatusOnStart
{
    public Entity target;
    public int statusVal;
    public int statusDuration;
    public eStatusType statusType;
    public eBonusStatTypes statType;
    public bool active = true;

    /// <summary>Whether the status can be rebuilt from the type, value and duration that a save keeps.</summary>
    public bool survivesSaving => statusType is not (eStatusType.eStunImmunity or eStatusType.eOnDeathReduceBonusStat);

    public void AddStatus()
    {
        if (active) target.health.AddStatus(CreateStatus());
    }

    private StatusBase? CreateStatus() => statusType switch
    {
        eStatusType.eEnrage => new Enrage(statusVal),
        eStatusType.eOnDeathReduceBonusStat => new OnDeathReduceBonusStat(statType, statusVal, statusDuration),
        eStatusType.eUnstableCharge => new UnstableCharge(statusDuration),
        eStatusType.eTimeWalker => new TimeWalker(),
        eStatusType.eStunImmunity => new StunImmunity(),
        eStatusType.eReelLocker => new ReelLocker(),
        eStatusType.eFocusedAim => new FocusedAim(),
        _ => null,
    };
}
