/*
 * Reuses the duelist's strike and changes only how damage is worked out.
 */
namespace Vantorquay.Game.Abilities;

public sealed class HeavyStrikeDef : CriticalAttackBaseDef
{
    protected override BaseAbilityInst CreateInst() => new HeavyStrikeInst(this);
}

/// <summary>A duelist's strike on which bonus damage counts twice.</summary>
public sealed class HeavyStrikeInst(HeavyStrikeDef def) : CriticalAttackBaseInst(def)
{
    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnSelf(focus), Show.Stat(eBonusStatTypes.eBonusDamage)];

    public override IEnumerator UseAbility(Entity target) => DuelistStrike(target);

    /// <summary>
    /// The skill sheet scales the damage when there is one; otherwise twice the character's bonus
    /// is added, so a bonus of 3 counts as 6.
    /// </summary>
    public override int GetDamage(int damage) =>
        skillSheet?.GetDoubleDamageScaled(damage) ?? WithBonus(damage, 2 * characterStats?.bonusDamage);
}
