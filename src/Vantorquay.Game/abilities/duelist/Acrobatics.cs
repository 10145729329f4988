/*
 * Shields the target while the crit counters go to the user, both through one Ward call that names
 * the user as holder as well as swelling.
 */
namespace Vantorquay.Game.Abilities;

public sealed class AcrobaticsDef : BasicShieldDef
{
    public int critCounters;
    public int upgradedCritCounters;

    protected override BaseAbilityInst CreateInst() => new AcrobaticsInst(this);
}

/// <summary>Shields the target and gives the user crit counters.</summary>
public sealed class AcrobaticsInst(AcrobaticsDef def) : BasicShieldInst(def, eSpellFXType.eDuelist)
{
    private CritCounter focus => new(Upgraded(def.critCounters, def.upgradedCritCounters));

    /// <summary>
    /// Reads the same focus that the cast gives, so text and effect share one count.
    /// </summary>
    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(focus)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: user, focus);
}
