/*
 * Hands the target to the inherited ShootRepeatedly, which differs from the dashing version in
 * that the user shoots from afar.
 */
namespace Vantorquay.Game.Abilities;

public sealed class MultiShotDef : RepeatedAttackDef
{
    protected override BaseAbilityInst CreateInst() => new MultiShotInst(this);
}

/// <summary>A burst of shots at one target.</summary>
public sealed class MultiShotInst(MultiShotDef def) : RepeatedAttackInst(def, eSpellFXType.eGunslinger)
{
    public override IEnumerator UseAbility(Entity target) => ShootRepeatedly(target);
}
