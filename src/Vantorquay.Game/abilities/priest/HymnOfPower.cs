/*
 * A support spell that draws random allies, one per verse, and gives each a timed damage bonus
 * once the effect has reached them.
 */
namespace Vantorquay.Game.Abilities;

public sealed class HymnOfPowerDef : BaseAbilityDef
{
    public int strikes;
    public int bonusDamageValue;
    public int bonusDamageDuration;
    public int upgradedDamageValue;

    protected override eAim aim => eAim.eAlliesAround;

    protected override BaseAbilityInst CreateInst() => new HymnOfPowerInst(this);
}

/// <summary>Each verse makes a random ally in reach hit harder for some turns.</summary>
public sealed class HymnOfPowerInst(HymnOfPowerDef def) : BaseAbilityInst(def, eSpellFXType.ePriest)
{
    /// <summary>
    /// Built anew on each read, so no two verses share a status. An upgrade raises the bonus, not
    /// its duration.
    /// </summary>
    private ModifyBonusDamage power => new(Upgraded(def.bonusDamageValue, def.upgradedDamageValue), def.bonusDamageDuration);

    protected override TextValue[] descriptionValues => [Show.Strikes(def.strikes), Show.OnSelf(power)];

    public override IEnumerator UseAbility(Entity target)
    {
        foreach (var ally in RandomSubTargets(def.strikes))
        {
            yield return Serve(ally);
            // Serve is silent, so the arrival has to be sounded here.
            Landed();
            Give(ally, power);
        }
    }
}
