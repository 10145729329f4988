/*
 * Serves allies drawn strike by strike, giving each a shield and a lasting damage bonus in the
 * same step.
 */
namespace Vantorquay.Game.Slots;

public sealed class PaladinJackpotDef : VolleyJackpotDef
{
    public int shieldsGained;
    public int bonusDamageGained;
    public int upgradedBonusDamage;

    protected override bool helpsAllies => true;

    protected override BaseJackpotInst CreateInst() => new PaladinJackpotInst(this);
}

/// <summary>Shields random allies, who hit harder for the rest of the fight.</summary>
public sealed class PaladinJackpotInst(PaladinJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.ePaladin)
{
    protected override bool skipsFallenPicks => false;

    /// <summary>
    /// Has no upgraded value: an upgrade improves the damage bonus, not this base.
    /// </summary>
    private int shields => GetShields(def.shieldsGained);

    private int bonusDamageGained => Upgraded(def.bonusDamageGained, def.upgradedBonusDamage);

    protected override TextValue[] descriptionValues =>
        [Show.Shields(shields), Show.Amount(bonusDamageGained), Show.Stat(eBonusStatTypes.eBonusDamage), Show.Strikes(strikes)];

    public override IEnumerator ActiveJackpot()
    {
        // Runs once per strike, so an ally drawn twice with a bonus of 2 ends up with 4 more
        // damage.
        yield return Shower(ally =>
        {
            Shield(ally, shields);
            // Goes to the ally's own sheet; the caster gains only when drawn.
            ally.skillSheet.ChangeBonusDamage(bonusDamageGained);
        });
        yield return PostJackpotCamera();
    }
}
