namespace Vantorquay.Game.Abilities;

public class ChargeStrikeDef : BasicAttackDef
{
    public int chargeCounters;
    public int upgradedChargeCounters;

    protected override BaseAbilityInst CreateInst() => new ChargeStrikeInst(this);
}

/// <summary>A shot that plants charges.</summary>
public class ChargeStrikeInst(ChargeStrikeDef def) : BasicAttackInst(def, eSpellFXType.eBomb)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    protected ChargeCounter charges => new(Upgraded(def.chargeCounters, def.upgradedChargeCounters), user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(charges)];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => charges);
}
