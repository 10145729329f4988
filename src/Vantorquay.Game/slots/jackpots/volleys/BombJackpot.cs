/*
 * Lobs a charge at a target drawn for each strike, dealing no hit of its own.
 */
namespace Vantorquay.Game.Slots;

public sealed class BombJackpotDef : VolleyJackpotDef
{
    public int chargeCounters;
    public int upgradeChargeCounters;

    protected override BaseJackpotInst CreateInst() => new BombJackpotInst(this);
}

/// <summary>Plants charges on random enemies.</summary>
public sealed class BombJackpotInst(BombJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.eBomb)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Made anew at each read and tied to the caster, so an enemy drawn twice is given two separate
    /// sets of charges.
    /// </summary>
    private ChargeCounter charges => new(Upgraded(def.chargeCounters, def.upgradeChargeCounters), user);

    protected override TextValue[] descriptionValues => [Show.OnTarget(charges), Show.Strikes(strikes)];

    public override IEnumerator ActiveJackpot() => Volley(Lob, enemy => Give(enemy, charges));
}
