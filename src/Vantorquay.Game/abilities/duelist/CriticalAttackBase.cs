namespace Vantorquay.Game.Abilities;

public class CriticalAttackBaseDef : BasicAttackDef
{
    public int critCounters;
    public int upgradedCritCounters;

    protected override BaseAbilityInst CreateInst() => new CriticalAttackBaseInst(this);
}

/// <summary>
/// A plain attack that knows the duelist's crit. Alone it strikes and reads as the plain attack; the duelist's strikes build
/// on it, spending the user's crit counters to hit twice as hard and then adding new ones.
/// </summary>
public class CriticalAttackBaseInst(CriticalAttackBaseDef def) : BasicAttackInst(def, eSpellFXType.eDuelist)
{
    protected CritCounter focus => new(Upgraded(def.critCounters, def.upgradedCritCounters));

    /// <summary>The duelist's strike at the target's body: the crit test, the rider, then the new counters.</summary>
    protected IEnumerator DuelistStrike(Entity target) => Strike(target, () =>
    {
        Hit(target, GetCritDamage(GetDamage()));
        AfterHit(target);
        Give(user, focus);
    }, eAimAt.eBody);

    protected virtual void AfterHit(Entity target)
    {
    }

    protected int GetCritDamage(int damage)
    {
        if (!CritCounter.Crits(user)) return damage;
        MasterAudioController.instance.PlayDuelistCrit();
        return damage * CritCounter.multiplier;
    }
}
