/*
 * Serves a heal to an ally drawn for each strike, using the shared shower for delivery and sound.
 */
namespace Vantorquay.Game.Slots;

public sealed class PriestJackpotDef : VolleyJackpotDef
{
    public int healthRestored;
    public int upgradedHealthRestored;

    protected override bool helpsAllies => true;

    protected override BaseJackpotInst CreateInst() => new PriestJackpotInst(this);
}

/// <summary>Heals random allies.</summary>
public sealed class PriestJackpotInst(PriestJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.ePriest)
{
    /// <summary>
    /// Keeps a fallen ally as a pick instead of wasting the strike.
    /// </summary>
    protected override bool skipsFallenPicks => false;

    private int healthRestored => Upgraded(def.healthRestored, def.upgradedHealthRestored);

    protected override TextValue[] descriptionValues => [Show.Heal(healthRestored), Show.Strikes(strikes)];

    /// <summary>
    /// The heal is applied first and the landing heard after it, the reverse of the shower's
    /// default.
    /// </summary>
    public override IEnumerator ActiveJackpot() => Shower(ally => Heal(ally, healthRestored), heardAfter: true);
}
