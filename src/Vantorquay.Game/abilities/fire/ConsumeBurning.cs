namespace Vantorquay.Game.Abilities;

public sealed class ConsumeBurningDef : BasicAttackDef
{
    protected override BaseAbilityInst CreateInst() => new ConsumeBurningInst(this);
}

/// <summary>A strike that deals at once all that the target's fire would still have dealt, and puts it out.</summary>
public sealed class ConsumeBurningInst(ConsumeBurningDef def) : BasicAttackInst(def, eSpellFXType.eFire)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnRelease;

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        var fire = target.health.GetStatus(eStatusType.eBurning);
        if (fire != null) target.health.RemoveStatus(eStatusType.eBurning);
        Hit(target, GetDamage(damage + (fire == null ? 0 : fire.value * fire.duration)));
    });
}
