/*
 * Buffs allies around a chosen node with two timed bonuses; the def supplies sizes and durations,
 * and the inst passes Engulf the step that gives both to an ally.
 */
namespace Vantorquay.Game.Abilities;

public sealed class AoEBuffDef : BaseAbilityDef
{
    public int nodeRange;
    public int bonusDamageValue;
    public int bonusDamageDuration;
    public int bonusMoveValue;
    public int bonusMoveDuration;
    public int upgradedDamageValue;
    public int upgradedMoveValue;

    protected override eAim aim => eAim.eAllyNode;

    protected override BaseAbilityInst CreateInst() => new AoEBuffInst(this);
}

/// <summary>Rallies the allies on a square: more damage and more movement for some turns.</summary>
public sealed class AoEBuffInst(AoEBuffDef def) : BaseAbilityInst(def, eSpellFXType.eBoon)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Built anew on each read, so an ally gets its own instance and the tooltip's is not the one
    /// handed out. The upgrade touches the size only, not the duration.
    /// </summary>
    private ModifyBonusDamage power => new(Upgraded(def.bonusDamageValue, def.upgradedDamageValue), def.bonusDamageDuration);

    private ModifyBonusMove haste => new(Upgraded(def.bonusMoveValue, def.upgradedMoveValue), def.bonusMoveDuration);

    protected override TextValue[] descriptionValues => [Show.OnTarget(power), Show.OnTarget(haste)];

    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode) => Engulf(targetNode, ally =>
    {
        Give(ally, power);
        Give(ally, haste);
    });
}
