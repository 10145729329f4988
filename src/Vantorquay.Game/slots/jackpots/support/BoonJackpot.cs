/*
 * Showers shields on allies drawn one strike at a time, then waits a frame before the spell ends.
 */
namespace Vantorquay.Game.Slots;

public sealed class BoonJackpotDef : VolleyJackpotDef
{
    public int shieldGained;
    public int upgradedShields;

    protected override bool helpsAllies => true;

    protected override BaseJackpotInst CreateInst() => new BoonJackpotInst(this);
}

/// <summary>Shields random allies.</summary>
public sealed class BoonJackpotInst(BoonJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.eBoon)
{
    /// <summary>
    /// Fallen allies stay valid picks if the target type can draw them.
    /// </summary>
    protected override bool skipsFallenPicks => false;

    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    private int shields => GetShields(Upgraded(def.shieldGained, def.upgradedShields));

    protected override TextValue[] descriptionValues => [Show.Shields(shields), Show.Strikes(strikes)];

    public override IEnumerator ActiveJackpot()
    {
        // The amount is worked out for each ally served, and one drawn twice is shielded twice.
        yield return Shower(ally => Shield(ally, shields));
        yield return PostJackpotCamera();
    }
}
