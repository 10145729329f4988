/*
 * Throws a run of harpoons and rewards the user with a timed damage bonus if the target ends up
 * dead.
 */
namespace Vantorquay.Game.Abilities;

public sealed class HarpoonThrowDef : RepeatedAttackDef
{
    public int bonusDamageValue;
    public int bonusDamageDuration;
    public int upgradedBonusDamageValue;

    protected override BaseAbilityInst CreateInst() => new HarpoonThrowInst(this);
}

/// <summary>Throws harpoons at one target; a kill leaves the user hitting harder for some turns.</summary>
public sealed class HarpoonThrowInst(HarpoonThrowDef def) : RepeatedAttackInst(def, eSpellFXType.eHuntsman)
{
    private ModifyBonusDamage thrill => new(Upgraded(def.bonusDamageValue, def.upgradedBonusDamageValue), def.bonusDamageDuration);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(thrill)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return ShootRepeatedly(target);
        // Checked once after the last throw, so it does not matter which harpoon killed, and none
        // of this cast's throws gain from the bonus.
        if (target.health.isDead) Give(user, thrill);
    }
}
