namespace Vantorquay.Game.Slots;

/// <summary>Deals no damage, but kills the moment it equals its holder's health.</summary>
public sealed class PoisonCounter(int val, Entity? statusOwner) : BasePopStatus(eStatusType.ePoison, val, eSpellFXType.ePoison)
{
    public override int stackPopCount => attachedEntity.health.currentHealth;

    public override bool IsDebuff() => true;

    public override StatusBase GetClone() => new PoisonCounter(value, statusOwner);

    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);
        if (result == newEntry) entity.health.onHealthChanged += DamageCheck;

        // A new entry is not listed yet, so the holder cannot add it up; -1 asks the holder for its total.
        entity.health.TriggerPoisonAmount(result == newEntry ? value : -1);
        CheckForPop(entity);
        return result;
    }

    protected override void PopEffect(Entity entity) => entity.health.Death(statusOwner);

    protected override void OnRemoved(Entity entity) => entity.health.onHealthChanged -= DamageCheck;

    private void DamageCheck(HealthBase health) => CheckForPop(health.entity);
}
