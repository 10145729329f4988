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

    public override IEnumerator UseAbility(Entity target) => Deal(() => Shoot(target), [target]);

    protected IEnumerator Deal(Func<IEnumerator> delivery, List<Entity> targets)
    {
        var damage = GetDamage(Roll());
        for (var strike = 0; strike < def.strikes; strike++)
        {
            yield return delivery();
            foreach (var target in targets) Hit(target, damage);
        }

        Give(user, cards);
    }
}
