/*
 * Sweeps all targets with plain hits, then gives the caster a shield status.
 */
namespace Vantorquay.Game.Slots;

public sealed class GeomancerJackpotDef : SweepJackpotDef
{
    public int shieldsNextTurnGained;

    protected override BaseJackpotInst CreateInst() => new GeomancerJackpotInst(this);
}

/// <summary>A boulder for every enemy, and shields for the caster's next turn.</summary>
public sealed class GeomancerJackpotInst(GeomancerJackpotDef def) : SweepJackpotInst(def, eSpellFXType.eGeomancer)
{
    /// <summary>
    /// Builds a new status at each read, so the described one isn't the one given.
    /// </summary>
    private ShieldNextTurn stone => new(def.shieldsNextTurnGained);

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnSelf(stone)];

    public override IEnumerator ActiveJackpot()
    {
        yield return Sweep();
        // Given once, however many targets were hit.
        Give(user, stone);
    }
}
