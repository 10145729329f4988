/*
 * Lobs poison at a target drawn for each strike, with no direct hit.
 */
namespace Vantorquay.Game.Slots;

public sealed class PoisonJackpotDef : VolleyJackpotDef
{
    public int poisonCounters;

    protected override BaseJackpotInst CreateInst() => new PoisonJackpotInst(this);
}

/// <summary>Poisons random enemies.</summary>
public sealed class PoisonJackpotInst(PoisonJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.ePoison)
{
    private PoisonCounter poison => new(def.poisonCounters, user);

    protected override TextValue[] descriptionValues => [Show.OnTarget(poison), Show.Strikes(strikes)];

    /// <summary>
    /// The counters are given from the callback passed to Lob, and a repeated target receives them
    /// again.
    /// </summary>
    public override IEnumerator ActiveJackpot() => LandingVolley(Lob, enemy => Give(enemy, poison));
}
