namespace Vantorquay.Game.Abilities;

public sealed class DealDamageAddPoisonDef : BasicAttackDef
{
    public int poisonCounters;
    public int upgradedPoisonCounters;

    protected override BaseAbilityInst CreateInst() => new DealDamageAddPoisonInst(this);
}

/// <summary>A dart that hurts and poisons.</summary>
public sealed class DealDamageAddPoisonInst(DealDamageAddPoisonDef def) : BasicAttackInst(def, eSpellFXType.ePoison)
{
    // Told of in general, with no owner; the one a cast leaves is the user's.
    private PoisonCounter Poison(Entity? owner) => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), owner);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(Poison(null))];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => Poison(user));
}
