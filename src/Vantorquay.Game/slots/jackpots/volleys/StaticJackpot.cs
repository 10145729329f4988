/*
 * Blasts a target drawn for each strike; the hit is followed by a counter for the caster.
 */
namespace Vantorquay.Game.Slots;

public sealed class StaticJackpotDef : AttackJackpotDef
{
    public int staticCounters;

    protected override BaseJackpotInst CreateInst() => new StaticJackpotInst(this);
}

/// <summary>Lightning on random enemies, every bolt of which charges the caster.</summary>
public sealed class StaticJackpotInst(StaticJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eStatic)
{
    private StaticCounter charge => new(def.staticCounters, user);

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnSelf(charge), Show.Strikes(strikes)];

    public override IEnumerator ActiveJackpot() => LandingVolley(Blast, enemy =>
    {
        Hit(enemy);
        // Goes to the caster, not the enemy struck, so the total gained grows with the strikes
        // delivered.
        Give(user, charge);
    });
}
