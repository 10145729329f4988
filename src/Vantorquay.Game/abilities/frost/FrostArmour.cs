/*
 * Combines a shield with a FrostArmour status, both placed by a single Ward call.
 */
namespace Vantorquay.Game.Abilities;

public sealed class FrostArmourDef : BasicShieldDef
{
    public int frostCountersOnHit;

    protected override BaseAbilityInst CreateInst() => new FrostArmourInst(this);
}

/// <summary>Shields the target with ice that chills its next attacker.</summary>
public sealed class FrostArmourInst(FrostArmourDef def) : BasicShieldInst(def, eSpellFXType.eFrost)
{
    private FrostArmour armour => new(def.frostCountersOnHit);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(armour)];

    /// <summary>
    /// The target is named as holder, so the ice guards whoever was shielded, even when that is not
    /// the user.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: target, holder: target, armour);
}
