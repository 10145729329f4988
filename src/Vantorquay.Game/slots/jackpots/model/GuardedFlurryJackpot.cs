/*
 * Adds a per-hit shield to the attack jackpots, through a single effect that derived kinds hand to
 * their flurry.
 */
namespace Vantorquay.Game.Slots;

public abstract class GuardedFlurryJackpotDef : AttackJackpotDef
{
    public int shieldPerHit;
    public int upgradedShield;
}

/// <summary>A flurry in which every hit also shields the caster.</summary>
public abstract class GuardedFlurryJackpotInst(GuardedFlurryJackpotDef def, eSpellFXType spellFXType)
    : AttackJackpotInst(def, spellFXType)
{
    /// <summary>
    /// Worked out anew at each read, so the description and the hits share one formula.
    /// </summary>
    protected int shields => GetShields(Upgraded(def.shieldPerHit, def.upgradedShield));

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.Shields(shields), Show.Strikes(strikes)];

    protected void HitAndGuard(Entity target)
    {
        Hit(target);
        // Read after the hit, and given to the caster, not the target.
        Shield(user, shields);
    }
}
