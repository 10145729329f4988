/*
 * Sends a single bolt that leaves a timed movement penalty on the target.
 */
namespace Vantorquay.Game.Abilities;

public sealed class SnowballDef : BasicAttackDef
{
    public int reducedMovement;
    public int duration;

    protected override BaseAbilityInst CreateInst() => new SnowballInst(this);
}

/// <summary>A snowball that slows the target for some turns.</summary>
public sealed class SnowballInst(SnowballDef def) : BasicAttackInst(def, eSpellFXType.eFrost)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Designers enter the loss as a positive number and it is negated here: a reducedMovement of 2
    /// becomes a bonus of -2 for the given duration.
    /// </summary>
    private ModifyBonusMove slow => new(-def.reducedMovement, def.duration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(slow)];

    public override IEnumerator UseAbility(Entity target) => Bolt(target, holder: target, () => slow);
}
