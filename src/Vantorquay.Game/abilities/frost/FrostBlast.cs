/*
 * Fires the inherited run of bolts at one target, then applies frost as a separate closing step.
 */
namespace Vantorquay.Game.Abilities;

public sealed class FrostBlastDef : RepeatedAttackDef
{
    public int frostCounters;
    public int upgradedFrostCounters;

    protected override BaseAbilityInst CreateInst() => new FrostBlastInst(this);
}

/// <summary>Several bolts at one target, which is left chilled.</summary>
public sealed class FrostBlastInst(FrostBlastDef def) : RepeatedAttackInst(def, eSpellFXType.eFrost)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    private FrostCounter frost => new(Upgraded(def.frostCounters, def.upgradedFrostCounters));

    /// <summary>
    /// Extends the repeated attack's own text, so changes there show here too.
    /// </summary>
    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnTarget(frost)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return ShootRepeatedly(target);
        // Outside the repetition, so the frost is given once however many bolts fly.
        Give(target, frost);
    }
}
