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

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private Burning Fire(Entity? owner) => new(GetDamage(), def.burningDur, owner);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(Fire(null))];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => Fire(user));
}
