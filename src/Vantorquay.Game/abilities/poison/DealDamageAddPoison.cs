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
    private PoisonCounter poison => new(Upgraded(def.poisonCounters, def.upgradedPoisonCounters), user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(poison)];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => poison);
}
