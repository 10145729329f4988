namespace Vantorquay.Game.Abilities;

public sealed class ApplyBurningForDamageDef : BasicAttackDef
{
    public int burningDur;

    protected override BaseAbilityInst CreateInst() => new ApplyBurningForDamageInst(this);
}

/// <summary>A bolt whose fire burns as hard as it hit.</summary>
public sealed class ApplyBurningForDamageInst(ApplyBurningForDamageDef def) : BasicAttackInst(def, eSpellFXType.eFire)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnRelease;

    private Burning fire => new(GetDamage(), def.burningDur, user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(fire)];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => fire);
}
