/*
 * Joins a shield with a timed damage bonus: Ward receives the target as holder, so the shielded
 * one, not the caster, hits harder.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ReloadDef : BasicShieldDef
{
    public int bonusDamageGained;
    public int bonusDamageDuration;
    public int upgradedBonusDamage;

    protected override BaseAbilityInst CreateInst() => new ReloadInst(this);
}

/// <summary>Shields the target and makes it hit harder for some turns.</summary>
public sealed class ReloadInst(ReloadDef def) : BasicShieldInst(def)
{
    /// <summary>
    /// An upgrade changes the size of the bonus, while bonusDamageDuration is used either way.
    /// </summary>
    private ModifyBonusDamage power => new(Upgraded(def.bonusDamageGained, def.upgradedBonusDamage), def.bonusDamageDuration);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(power)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: target, power);
}
