namespace Vantorquay.Game.Abilities;

public sealed class DrainLifeDef : DealDamageInAreaDef
{
    public float healAmount;

    protected override BaseAbilityInst CreateInst() => new DrainLifeInst(this);
}

/// <summary>Bites every enemy in reach, then heals by a share of the damage, whatever their shields took of it.</summary>
public sealed class DrainLifeInst(DrainLifeDef def) : DealDamageInAreaInst(def, eSpellFXType.eVampire)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpactAndReturn;

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Heal(Show.Percent(def.healAmount))];

    public override IEnumerator UseAbility(Entity target)
    {
        var drained = 0;
        yield return AmbushAndReturn(SubTargets(), enemy =>
        {
            drained += GetDamage();
            Hit(enemy);
        });
        yield return SwellQuietly(user, () => Heal(target, Maths.Round(def.healAmount * drained)));
    }
}
