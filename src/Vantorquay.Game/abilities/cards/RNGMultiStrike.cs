namespace Vantorquay.Game.Abilities;

public class RNGMultiStrikeDef : RNGDealDamageDef
{
    public int strikes;

    protected override BaseAbilityInst CreateInst() => new RNGMultiStrikeInst(this);
}

/// <summary>Throws several cards at one target, all with the same roll.</summary>
public class RNGMultiStrikeInst(RNGMultiStrikeDef def) : RNGDealDamageInst(def)
{
    protected override TextValue[] descriptionValues => [.. damageValues, Show.Strikes(def.strikes), Show.OnSelf(cards)];

    public override IEnumerator UseAbility(Entity target) => Deal(hit => Shoot(target, onArrival: () => hit(target)));

    /// <summary>Rolls once, and lets each strike deal that roll through <c>hit</c> as it lands.</summary>
    protected IEnumerator Deal(Func<Action<Entity>, IEnumerator> strike)
    {
        var damage = GetDamage(Roll());
        for (var count = 0; count < def.strikes; count++) yield return strike(target => Hit(target, damage));
        Give(user, cards);
    }
}
