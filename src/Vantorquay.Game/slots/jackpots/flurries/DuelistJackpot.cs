/*
 * Each thrust through Flurry hits an enemy and then gives the caster crit counters, which later
 * thrusts can draw on.
 */
namespace Vantorquay.Game.Slots;

public sealed class DuelistJackpotDef : AttackJackpotDef
{
    public int critCountersPerHit;

    protected override BaseJackpotInst CreateInst() => new DuelistJackpotInst(this);
}

/// <summary>Thrusts at random enemies; each thrust may crit, and makes the next likelier to.</summary>
public sealed class DuelistJackpotInst(DuelistJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eDuelist)
{
    private CritCounter focus => new(def.critCountersPerHit);

    protected override TextValue[] descriptionValues => [Show.Damage(damage), Show.OnSelf(focus), Show.Strikes(strikes)];

    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eHop, enemy =>
    {
        // The crit is decided before this thrust's counters are given, so they cannot help the
        // thrust that earns them.
        Hit(enemy, CritCounter.Crits(user) ? damage * CritCounter.multiplier : damage);
        Give(user, focus);
    });
}
