/*
 * Pairs the archer's damage values with a spell that walks once through the targets GetTargets
 * returns. For each one it waits for the shot, deals damage, leaves a mark and then reports the
 * strike.
 */
namespace Vantorquay.Game.Slots;

public sealed class ArcherJackpotDef : BaseJackpotDef
{
    public int damage;
    public int upgradedDamage;

    protected override BaseJackpotInst CreateInst() => new ArcherJackpotInst(this);
}

/// <summary>An arrow for every target, each of which is left marked.</summary>
public sealed class ArcherJackpotInst(ArcherJackpotDef def) : BaseJackpotInst(def, eSpellFXType.eArcher)
{
    private int damage => GetDamage(Upgraded(def.damage, def.upgradedDamage));

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnTarget(new Marked(null))];

    public override IEnumerator ActiveJackpot()
    {
        // Listed once before the first shot, so the strike total stays fixed throughout the cast.
        var targets = GetTargets();
        foreach (var (strike, target) in targets.Index())
        {
            yield return Lob(target);
            Hit(target, damage);
            Give(target, new Marked(user));
            // Strikes count from 0: with three targets the reports are (0, 3), (1, 3) and (2, 3).
            TriggerStrikes(strike, targets.Count);
        }
    }
}
