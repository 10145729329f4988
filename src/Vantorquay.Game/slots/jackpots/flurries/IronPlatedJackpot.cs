/*
 * Dashes the caster's body at a freshly drawn target for each strike, and the hit lands before the
 * shields are given.
 */
namespace Vantorquay.Game.Slots;

public sealed class IronPlatedJackpotDef : GuardedFlurryJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new IronPlatedJackpotInst(this);
}

/// <summary>Rams random enemies, gaining shields with every hit.</summary>
public sealed class IronPlatedJackpotInst(IronPlatedJackpotDef def) : GuardedFlurryJackpotInst(def, eSpellFXType.eIronPlated)
{
    /// <summary>
    /// No closing step is passed, so nothing more happens once the body is back in place.
    /// </summary>
    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eDash, HitAndGuard);
}
