/*
 * Spends the user's eDud status on one hit: its value is read for the damage and the status is
 * then removed, all within the Strike callback.
 */
namespace Vantorquay.Game.Abilities;

public sealed class VoidConsumeDef : BaseAbilityDef
{
    public int baseDamage;
    public int damagerPerDud;
    public int upgradedDamageBonus;
    public int upgradedDamagePerDud;

    protected override BaseAbilityInst CreateInst() => new VoidConsumeInst(this);
}

/// <summary>A strike that turns the user's blanks into damage.</summary>
public sealed class VoidConsumeInst(VoidConsumeDef def) : BaseAbilityInst(def, eSpellFXType.eVoid)
{
    private int baseDamage => GetDamage(Upgraded(def.baseDamage, def.upgradedDamageBonus));

    /// <summary>
    /// Goes through GetDamage on its own, apart from the base, so its adjustments count again for
    /// each blank.
    /// </summary>
    private int damagePerDud => GetDamage(Upgraded(def.damagerPerDud, def.upgradedDamagePerDud));

    protected override TextValue[] descriptionValues => [Show.Damage(baseDamage), Show.Damage(damagePerDud)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        // Must run before the removal below, which would leave nothing to count. Base 8, 3 per
        // blank and a status value of 4 give 8 + 4 * 3 = 20; with none, just 8.
        Hit(target, baseDamage + user.health.GetStatusesVal(eStatusType.eDud) * damagePerDud);
        user.health.RemoveStatus(eStatusType.eDud);
    });
}
