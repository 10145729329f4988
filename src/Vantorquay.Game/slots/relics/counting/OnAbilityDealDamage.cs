/*
 * Gives an ability counter its damage and range, which Fire hands to ShootRandomEnemy.
 */
namespace Vantorquay.Game.Slots;

public sealed class OnAbilityDealDamageDef : AbilityCounterRelicDef
{
    public int damageAmount;
    public int damageRange;

    public override BaseRelicInst GetInst() => new OnAbilityDealDamageInst(this);
}

/// <summary>Every few abilities, shoots a bolt at a nearby enemy.</summary>
public sealed class OnAbilityDealDamageInst(OnAbilityDealDamageDef relic) : AbilityCounterRelicInst(relic)
{
    protected override TextValue[] descriptionValues =>
        [Show.Strikes(remaining), Show.Damage(relic.damageAmount), Show.Area(relic.damageRange)];

    public override int GetRange() => relic.damageRange;

    /// <summary>
    /// The count has already been reset when this runs, so a shot that finds no enemy in range
    /// still uses up the charge.
    /// </summary>
    protected override void Fire() => ShootRandomEnemy(relic.damageAmount, relic.damageRange);
}
