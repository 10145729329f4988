/*
 * One strike that deals damage and changes the target's movement for a set duration, both inside
 * the strike's callback, with the hit first.
 */
namespace Vantorquay.Game.Abilities;

public sealed class KegSmashDef : BasicAttackDef
{
    public int movementLoss;
    public int movementDuration;
    public int upgradedMovementLoss;

    protected override BaseAbilityInst CreateInst() => new KegSmashInst(this);
}

/// <summary>Strikes, and slows the target for some turns.</summary>
public sealed class KegSmashInst(KegSmashDef def) : BasicAttackInst(def, eSpellFXType.eDrunkard)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// The amount is passed on with the sign the definition gives it; nothing is negated here,
    /// unlike the power loss of the briars.
    /// </summary>
    private ModifyBonusMove stagger => new(Upgraded(def.movementLoss, def.upgradedMovementLoss), def.movementDuration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(stagger)];

    /// <summary>
    /// An empty list, so this ability offers no separate status tooltips; the stagger is still told
    /// in the description values.
    /// </summary>
    public override List<StatusBase> GetStatusTooltips() => [];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Give(target, stagger);
    });
}
