/*
 * Strikes the target and puts a timed damage bonus on the user, both inside the strike's callback.
 */
namespace Vantorquay.Game.Abilities;

public sealed class AttackBuffDamageDef : BasicAttackDef
{
    public int bonusDamage;
    public int duration;
    public int upgradedBonusDamage;

    protected override BaseAbilityInst CreateInst() => new AttackBuffDamageInst(this);
}

/// <summary>Strikes, and leaves the user hitting harder for some turns.</summary>
public sealed class AttackBuffDamageInst(AttackBuffDamageDef def) : BasicAttackInst(def, eSpellFXType.eSlash)
{
    private ModifyBonusDamage fury => new(Upgraded(def.bonusDamage, def.upgradedBonusDamage), def.duration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(fury)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        // Given after the hit, so this blow is dealt without the new bonus and only later ones can
        // gain from it.
        Give(user, fury);
    });
}
