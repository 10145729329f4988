/*
 * An attack on one target followed by thorns for the attacker, with damage and thorns upgraded
 * separately.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ThornBarbDef : BasicAttackDef
{
    public int thornsGained;
    public int upgradedThorns;

    protected override BaseAbilityInst CreateInst() => new ThornBarbInst(this);
}

/// <summary>Strikes, then covers the user in thorns.</summary>
public sealed class ThornBarbInst(ThornBarbDef def) : BasicAttackInst(def, eSpellFXType.eDruid)
{
    private int thornsGained => Upgraded(def.thornsGained, def.upgradedThorns);

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.InTargetWords(new Thorns(thornsGained, null))];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Strike(target, () => Hit(target));
        // Runs only once the whole strike has finished, so the thorns come after the hit. The user
        // is both holder and owner here, while the tooltip's thorns have no owner.
        Give(user, new Thorns(thornsGained, user));
    }
}
