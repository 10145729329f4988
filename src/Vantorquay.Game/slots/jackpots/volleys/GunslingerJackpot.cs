/*
 * Lobs shots at drawn enemies, then raises the caster's damage and range. Both gains wait for the
 * whole volley, so they follow the last shot.
 */
namespace Vantorquay.Game.Slots;

public sealed class GunslingerJackpotDef : AttackJackpotDef
{
    public int rangeGained;
    public int bonusDamageGained;
    public int upgradedRange;
    public int upgradedBonusDamage;

    protected override BaseJackpotInst CreateInst() => new GunslingerJackpotInst(this);
}

/// <summary>Shoots random enemies; the caster then reaches further and hits harder for the rest of the fight.</summary>
public sealed class GunslingerJackpotInst(GunslingerJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eGunslinger)
{
    /// <summary>
    /// A shot drawn at a fallen body is still fired and counted.
    /// </summary>
    protected override bool skipsFallenPicks => false;

    private int rangeGained => Upgraded(def.rangeGained, def.upgradedRange);

    /// <summary>
    /// Damage and range have separate upgraded values, each chosen on its own.
    /// </summary>
    private int bonusDamageGained => Upgraded(def.bonusDamageGained, def.upgradedBonusDamage);

    protected override TextValue[] descriptionValues =>
    [
        .. base.descriptionValues, Show.Amount(rangeGained), Show.Stat(eBonusStatTypes.eBonusRange),
        Show.Amount(bonusDamageGained), Show.Stat(eBonusStatTypes.eBonusDamage),
    ];

    public override IEnumerator ActiveJackpot()
    {
        yield return LandingVolley(Lob, Hit);
        // Granted once per cast: four strikes with a bonus of 2 still give 2.
        skillSheet.ChangeBonusDamage(bonusDamageGained);
        skillSheet.ChangeBonusRange(rangeGained);
    }
}
