/*
 * Strikes with bonus damage when the target's health is at or above a percentage of its maximum.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ButcherDef : BasicAttackDef
{
    public int healthThreshold;
    public int damageBonus;
    public int upgradedDamageBonus;
    public int upgradedHealthThreshold;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        // A lower threshold is the better one, since more targets pass it, so an upgrade may not
        // raise it.
        report.Require(upgradedHealthThreshold > 0 && upgradedHealthThreshold <= healthThreshold,
            "upgradedHealthThreshold replaces healthThreshold: it is a percentage, and no higher than that one");
    }

    protected override BaseAbilityInst CreateInst() => new ButcherInst(this);
}

/// <summary>A strike that hits healthy prey harder.</summary>
public sealed class ButcherInst(ButcherDef def) : BasicAttackInst(def, eSpellFXType.eHuntsman)
{
    /// <summary>
    /// Picks one percentage or the other.
    /// </summary>
    private int percentNeeded => isUpgraded ? def.upgradedHealthThreshold : def.healthThreshold;

    private int damageBonus => Upgraded(def.damageBonus, def.upgradedDamageBonus);

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.Strikes(percentNeeded), Show.Damage(damageBonus)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        // Judged before the hit, so this blow's damage does not count. Multiplying avoids a
        // rounding division: at 75 percent, 15 of 20 health gives 1500 against 1500 and passes.
        var healthy = target.health.currentHealth * 100 >= target.health.maxHealth * percentNeeded;
        Hit(target, GetDamage() + (healthy ? damageBonus : 0));
    }, eAimAt.eBody);
}
