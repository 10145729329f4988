/*
 * Lobs hits at drawn enemies, then heals the caster by a fraction of what it lacks.
 */
namespace Vantorquay.Game.Slots;

public sealed class VampireJackpotDef : AttackJackpotDef
{
    public float missingHealthRestored;

    protected override BaseJackpotInst CreateInst() => new VampireJackpotInst(this);
}

/// <summary>Sends bats at random enemies, then restores a share of the caster's missing health.</summary>
public sealed class VampireJackpotInst(VampireJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eVampire)
{
    /// <summary>
    /// Shown as a percentage, since the amount depends on health at the time.
    /// </summary>
    protected override TextValue[] descriptionValues =>
        [.. base.descriptionValues, Show.Heal(Show.Percent(def.missingHealthRestored))];

    public override IEnumerator ActiveJackpot()
    {
        yield return LandingVolley(Lob, Hit);
        // Worked out inside the callback, after the volley: 0.25 of 40 missing restores 10.
        yield return SwellQuietly(user, () => Heal(user, Maths.Round(def.missingHealthRestored * user.health.missingHealth)));
    }
}
