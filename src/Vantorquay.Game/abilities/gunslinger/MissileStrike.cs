/*
 * Lobs a missile at one target and deals damage on arrival.
 */
namespace Vantorquay.Game.Abilities;

public sealed class MissileStrikeDef : BasicAttackDef
{
    public int upgradedRange;

    protected override BaseAbilityInst CreateInst() => new MissileStrikeInst(this);
}

/// <summary>A lobbed missile, which flies further once upgraded.</summary>
public sealed class MissileStrikeInst(MissileStrikeDef def) : BasicAttackInst(def, eSpellFXType.eGunslinger)
{
    /// <summary>
    /// Overrides the plain range, so the upgrade changes reach.
    /// </summary>
    public override int range => Upgraded(def.range, def.upgradedRange);

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Lob(target);
        // Waits for the lob to finish.
        Hit(target);
    }
}
