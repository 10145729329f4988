namespace Vantorquay.Game.Slots;

/// <summary>The next hit on its holder brings a second hit and a bleed.</summary>
public sealed class Marked(Entity? statusOwner) : StatusBase(eStatusType.eMarked, noValue, permanent)
{
    public const int damage = 5;
    public const int bleedingVal = 3;
    public const int bleedingDur = 1;
    private bool hasReacted;

    public override bool hasValue => false;

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnTarget(bleed)];

    private DamagePerTurn bleed => new(bleedingVal, bleedingDur, statusOwner);

    public override bool IsDebuff() => true;

    public override int OnApply(Entity entity)
    {
        entity.health.onDamageReceived += PopMarked;
        return base.OnApply(entity);
    }

    private void PopMarked(int healthLost, Entity? attacker)
    {
        // One mark's extra hit sets off the others, which the first hit then reaches a second time.
        if (hasReacted) return;
        hasReacted = true;

        var health = attachedEntity.health;
        health.onDamageReceived -= PopMarked;
        health.TakeDamage(damage, statusOwner);
        health.AddStatus(bleed);
        health.RemoveStatus(statusType, -1);
    }
}
