namespace Vantorquay.Game.Abilities;

public sealed class HeavyStrikeDef : CriticalAttackBaseDef
{
    protected override BaseAbilityInst CreateInst() => new HeavyStrikeInst(this);
}

/// <summary>A duelist's strike on which bonus damage counts twice.</summary>
public sealed class HeavyStrikeInst(HeavyStrikeDef def) : CriticalAttackBaseInst(def)
{
    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.Stat(eBonusStatTypes.eBonusDamage)];

    public override int GetDamage(int damage) =>
        skillSheet?.GetDoubleDamageScaled(damage) ?? WithBonus(damage, 2 * characterStats?.bonusDamage);
}
