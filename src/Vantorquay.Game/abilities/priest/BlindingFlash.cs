/*
 * An area attack that leaves the staging and damage to Nova and supplies only the status that
 * shortens range.
 */
namespace Vantorquay.Game.Abilities;

public sealed class BlindingFlashDef : BasicAttackDef
{
    public int rangeReduction;
    public int rangeDuration;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new BlindingFlashInst(this);
}

/// <summary>A flash that hurts the enemies around the user and cuts their range.</summary>
public sealed class BlindingFlashInst(BlindingFlashDef def) : BasicAttackInst(def, eSpellFXType.ePriest)
{
    /// <summary>
    /// The reduction is passed on with its sign unchanged; the content check reports a status on
    /// enemies that is no debuff.
    /// </summary>
    private ModifyBonusRange blindness => new(def.rangeReduction, def.rangeDuration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(blindness)];

    /// <summary>
    /// Handed over as a function, so each call builds a new status.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Nova(() => blindness);
}
