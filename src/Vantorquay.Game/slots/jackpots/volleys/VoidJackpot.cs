/*
 * Blasts a target drawn for each strike.
 */
namespace Vantorquay.Game.Slots;

public sealed class VoidJackpotDef : AttackJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new VoidJackpotInst(this);
}

/// <summary>Tears the ground open under random enemies.</summary>
public sealed class VoidJackpotInst(VoidJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eVoid)
{
    /// <summary>
    /// The damage waits until the blast's routine has finished.
    /// </summary>
    public override IEnumerator ActiveJackpot() => Volley(Blast, Hit);
}
