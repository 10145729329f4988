/*
 * A shot that carries charge counters to one target without a hit of its own. The definition holds
 * the numbers, and the instance builds one status from them for both tooltip and cast.
 */
namespace Vantorquay.Game.Abilities;

public sealed class FuseDef : BaseAbilityDef
{
    public int chargeCounters;
    public int upgradedChargeCounters;

    protected override BaseAbilityInst CreateInst() => new FuseInst(this);
}

/// <summary>Plants charges, for whose blast nobody gets the credit.</summary>
public sealed class FuseInst(FuseDef def) : BaseAbilityInst(def, eSpellFXType.eBomb)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Built anew on every read, so a target never shares its counter object with the tooltip.
    /// </summary>
    private ChargeCounter charges => new(Upgraded(def.chargeCounters, def.upgradedChargeCounters), null);

    protected override TextValue[] descriptionValues => [Show.OnTarget(charges)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Shoot(target);
        Give(target, charges);
    }
}
