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

    // Told of in general, with no owner; the one a cast leaves is the user's.
    protected ChargeCounter Charges(Entity? owner) => new(Upgraded(def.chargeCounters, def.upgradedChargeCounters), owner);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(Charges(null))];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => Charges(user));
}
