/*
 * Uses the plain Hit for its flurry and hands Flurry a separate closing action that raises the
 * caster's bonus damage.
 */
namespace Vantorquay.Game.Slots;

public sealed class GemJackpotDef : AttackJackpotDef
{
    public int bonusDamageGain;

    protected override BaseJackpotInst CreateInst() => new GemJackpotInst(this);
}

/// <summary>Strikes random enemies; the caster then hits harder for the rest of the fight.</summary>
public sealed class GemJackpotInst(GemJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eGemsOfPower)
{
    protected override bool skipsFallenPicks => false;

    protected override TextValue[] descriptionValues =>
        [.. base.descriptionValues, Show.Amount(def.bonusDamageGain), Show.Stat(eBonusStatTypes.eBonusDamage)];

    /// <summary>
    /// The closing action needs a skill sheet attached, and sits outside the per-enemy action so
    /// that the gain is not tied to each hit.
    /// </summary>
    public override IEnumerator ActiveJackpot() =>
        Flurry(eLunge.eDash, Hit, closing: () => skillSheet.ChangeBonusDamage(def.bonusDamageGain));
}
