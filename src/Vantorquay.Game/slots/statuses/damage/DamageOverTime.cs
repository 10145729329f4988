namespace Vantorquay.Game.Slots;

/// <summary>Hurts its holder at the start of each of its turns.</summary>
public abstract class DamageOverTime(eStatusType type, int val, int dur, Entity? statusOwner, eSpellFXType colours)
    : StatusBase(type, val, dur, colours)
{
    public override bool IsDebuff() => true;

    public override StatusBase? GetClone() => GetStatus(statusType, value, duration, statusOwner);

    public override bool UpdateStatus(Entity entity)
    {
        entity.health.TakeDamage(value, statusOwner);
        ShowTick(entity);
        return false;
    }
}

/// <summary>Bleeding: wounds of different age run side by side.</summary>
public sealed class DamagePerTurn(int val, int dur, Entity? owner)
    : DamageOverTime(eStatusType.eDamagePerTurn, val, dur, owner, eSpellFXType.eSlash);

/// <summary>Fire: more of it burns both hotter and longer.</summary>
public sealed class Burning(int val, int dur, Entity? owner)
    : DamageOverTime(eStatusType.eBurning, val, dur, owner, eSpellFXType.eFire)
{
    public override bool stackable => true;
}
