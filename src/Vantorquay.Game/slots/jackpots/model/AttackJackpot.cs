namespace Vantorquay.Game.Slots;

public abstract class AttackJackpotDef : VolleyJackpotDef
{
    public int damage;
    public int upgradedDamage;
}

/// <summary>A jackpot of several strikes that each deal the same base damage.</summary>
public abstract class AttackJackpotInst(AttackJackpotDef def, eSpellFXType spellFXType) : VolleyJackpotInst(def, spellFXType)
{
    protected int damage => GetDamage(Upgraded(def.damage, def.upgradedDamage));

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.Strikes(strikes)];

    protected void Hit(Entity target) => Hit(target, damage);
}
