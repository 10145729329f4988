/*
 * Settles a whole exchange in one Strike callback: the target's hit, then the user's own loss,
 * then a possible heal.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RecklessBlowDef : BasicAttackDef
{
    public int lifeLoss;
    public int healthGainedOnKill;

    protected override BaseAbilityInst CreateInst() => new RecklessBlowInst(this);
}

/// <summary>A heavy strike that hurts the user too, and heals it on a kill.</summary>
public sealed class RecklessBlowInst(RecklessBlowDef def) : BasicAttackInst(def, eSpellFXType.eVampire)
{
    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.Damage(def.lifeLoss), Show.Heal(def.healthGainedOnKill)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Hit(user, def.lifeLoss);
        // Tested after the hit, so it sees the blow's result. The user has already taken lifeLoss
        // by then; the heal cannot come first to cushion it.
        if (target.health.isDead) Heal(user, def.healthGainedOnKill);
    });
}
