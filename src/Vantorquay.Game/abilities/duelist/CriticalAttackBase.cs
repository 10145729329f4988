namespace Vantorquay.Game.Abilities;

public abstract class CriticalAttackBaseDef : BasicAttackDef
{
    public int critCounters;
    public int upgradedCritCounters;
}

/// <summary>A duelist's strike: it may spend the user's crit counters to hit twice as hard, and then adds new ones.</summary>
public abstract class CriticalAttackBaseInst(CriticalAttackBaseDef def) : BasicAttackInst(def, eSpellFXType.eDuelist)
{
    protected CritCounter focus => new(Upgraded(def.critCounters, def.upgradedCritCounters));

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(focus)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target, GetCritDamage(GetDamage()));
        AfterHit(target);
        Give(user, focus);
    }, eAimAt.eBody);

    protected virtual void AfterHit(Entity target)
    {
    }

    private int GetCritDamage(int plainDamage)
    {
        if (!CritCounter.Crits(user)) return plainDamage;
        MasterAudioController.instance.PlayDuelistCrit();
        return plainDamage * CritCounter.multiplier;
    }
}
