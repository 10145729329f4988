/*
 * Joins a shield with a timed movement bonus: Ward receives the target as holder, so the bonus
 * goes where the shield goes, not to the caster.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ShieldAndMovementAbilityDef : BasicShieldDef
{
    public int movementGained;
    public int movementDuration;
    public int upgradedDuration;

    protected override BaseAbilityInst CreateInst() => new ShieldAndMovementAbilityInst(this);
}

/// <summary>Shields the target and quickens it for some turns.</summary>
public sealed class ShieldAndMovementAbilityInst(ShieldAndMovementAbilityDef def) : BasicShieldInst(def)
{
    /// <summary>
    /// An upgrade changes the duration here, not the amount: movementGained is used either way.
    /// </summary>
    private ModifyBonusMove haste => new(def.movementGained, Upgraded(def.movementDuration, def.upgradedDuration));

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(haste)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: target, haste);
}
