/*
 * Lobs hits at enemies drawn strike by strike and adds frost counters to each one struck.
 */
namespace Vantorquay.Game.Slots;

public sealed class FrostJackpotDef : AttackJackpotDef
{
    public int frostCounter;

    protected override BaseJackpotInst CreateInst() => new FrostJackpotInst(this);
}

/// <summary>Hails on random enemies and chills them.</summary>
public sealed class FrostJackpotInst(FrostJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eFrost)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    /// <summary>
    /// Takes only the count, with neither an upgraded value nor the caster.
    /// </summary>
    private FrostCounter frost => new(def.frostCounter);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnTarget(frost)];

    public override IEnumerator ActiveJackpot() => Volley(Lob, enemy =>
    {
        // The hit comes first, so this strike's frost arrives after its damage.
        Hit(enemy);
        Give(enemy, frost);
    });
}
