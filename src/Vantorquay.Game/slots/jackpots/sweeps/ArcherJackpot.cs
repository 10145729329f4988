/*
 * Sweeps all targets with one arrow each, and marks an enemy right after its hit.
 */
namespace Vantorquay.Game.Slots;

public sealed class ArcherJackpotDef : SweepJackpotDef
{
    protected override BaseJackpotInst CreateInst() => new ArcherJackpotInst(this);
}

/// <summary>An arrow for every enemy, which leaves it marked.</summary>
public sealed class ArcherJackpotInst(ArcherJackpotDef def) : SweepJackpotInst(def, eSpellFXType.eArcher)
{
    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnTarget(new Marked(user))];

    /// <summary>
    /// Each enemy gets a Marked of its own, made with the caster.
    /// </summary>
    public override IEnumerator ActiveJackpot() => Sweep(enemy => Give(enemy, new Marked(user)));
}
