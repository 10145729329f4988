namespace Vantorquay.Game.Slots;

/// <summary>An armour that reacts to every hit on its holder, even one that the shields take whole.</summary>
public abstract class BaseOnHitStatus(eStatusType type, int val, eSpellFXType colours) : StatusBase(type, val, permanent, colours)
{
    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);
        if (result == newEntry) entity.health.onDamageReceived += TriggerOnHit;
        return result;
    }

    /// <summary>An armour wears off when its holder's next turn starts.</summary>
    public override bool UpdateStatus(Entity entity)
    {
        SetAnimate(true);
        return true;
    }

    protected abstract void TriggerOnHit(int damage, Entity? attacker);

    protected override void OnRemoved(Entity entity) => entity.health.onDamageReceived -= TriggerOnHit;
}
