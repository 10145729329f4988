/*
 * Heals a friendly target from inside the callback of a Swell on the user, so caster and receiver
 * can be two different entities.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RecoveryDef : BaseAbilityDef
{
    public int healthRestored;
    public int upgradedHeal;

    protected override eAim aim => eAim.eFriend;

    protected override BaseAbilityInst CreateInst() => new RecoveryInst(this);
}

/// <summary>Heals the target.</summary>
public sealed class RecoveryInst(RecoveryDef def) : BaseAbilityInst(def, eSpellFXType.eShield)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Read by both the tooltip and the heal, so they work from the same amount.
    /// </summary>
    private int healthRestored => Upgraded(def.healthRestored, def.upgradedHeal);

    protected override TextValue[] descriptionValues => [Show.Heal(healthRestored)];

    public override IEnumerator UseAbility(Entity target) => Swell(user, () => Heal(target, healthRestored));
}
