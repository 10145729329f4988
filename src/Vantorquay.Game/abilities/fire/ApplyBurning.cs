namespace Vantorquay.Game.Abilities;

public sealed class ApplyBurningDef : BasicAttackDef
{
    public int burningVal;
    public int burningDur;
    public int upgradedBurningVal;

    protected override BaseAbilityInst CreateInst() => new ApplyBurningInst(this);
}

/// <summary>A bolt that sets the target alight.</summary>
public sealed class ApplyBurningInst(ApplyBurningDef def) : BasicAttackInst(def, eSpellFXType.eFire)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnRelease;

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private Burning Fire(Entity? owner) => new(Upgraded(def.burningVal, def.upgradedBurningVal), def.burningDur, owner);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(Fire(null))];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => Fire(user));
}
