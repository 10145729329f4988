/*
 * A cast rolls within the definition's range, turns the roll into damage and then hands the user
 * the deck counters. The tooltip shows the two ends of that range instead of rolling.
 */
namespace Vantorquay.Game.Abilities;

public class RNGDealDamageDef : RolledAbilityDef
{
    public IntRange damageRange;
    public int upgradedDamage;

    protected override BaseAbilityInst CreateInst() => new RNGDealDamageInst(this);
}

/// <summary>Throws a card for rolled damage.</summary>
public class RNGDealDamageInst(RNGDealDamageDef def) : RolledAbilityInst(def)
{
    protected override IntRange spread => def.damageRange;

    protected override int upgradeDelta => def.upgradedDamage;

    /// <summary>
    /// Both ends already include the upgrade and the deck's boost. Subclasses reuse this pair and
    /// add values of their own before the cards.
    /// </summary>
    protected TextValue[] damageValues => [Show.Damage(GetDamage(lowest)), Show.Damage(GetDamage(highest))];

    protected override TextValue[] descriptionValues => [.. damageValues, Show.OnSelf(cards)];

    /// <summary>
    /// The roll happens inside the arrival callback, so it reads the user's deck as the card lands,
    /// not as it leaves.
    /// </summary>
    public override IEnumerator UseAbility(Entity target)
    {
        // The card is heard once it has cut.
        yield return Shoot(target, onArrival: () => Hit(target, GetDamage(Roll())));
        Give(user, cards);
    }
}
