/*
 * Uses one damage formula for both tooltip and hit, so the shown figure follows the user's current
 * health.
 */
namespace Vantorquay.Game.Abilities;

public sealed class BloodLustDef : BasicAttackDef
{
    public int totalIncrease;

    protected override BaseAbilityInst CreateInst() => new BloodLustInst(this);
}

/// <summary>A strike that is harder the more health the user has lost.</summary>
public sealed class BloodLustInst(BloodLustDef def) : BasicAttackInst(def, eSpellFXType.eVampire)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetBloodLustDamage())];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () => Hit(target, GetBloodLustDamage()));

    /// <summary>
    /// Damage 10, totalIncrease 20 and healthPercent 0.25 give 10 + 20 * 0.75 = 25. Without a user
    /// the health counts as full, which leaves the plain damage.
    /// </summary>
    private int GetBloodLustDamage() =>
        Maths.Round(GetDamage() + def.totalIncrease * Maths.Clamp01(1 - (user?.health.healthPercent ?? 1)));
}
