namespace Vantorquay.Game.Abilities;

public class StaticStrikeDef : BasicAttackDef
{
    public int staticCounters;
    public int upgradedStaticCounters;

    protected override BaseAbilityInst CreateInst() => new StaticStrikeInst(this);
}

/// <summary>A bolt that charges the user with static.</summary>
public class StaticStrikeInst(StaticStrikeDef def) : BasicAttackInst(def, eSpellFXType.eStatic)
{
    protected int staticCounters => Upgraded(def.staticCounters, def.upgradedStaticCounters);

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnSelf(new StaticCounter(staticCounters, null))];

    // The bolt is heard once it has struck and charged the user.
    public override IEnumerator UseAbility(Entity target) => Shoot(target, onArrival: () =>
    {
        Hit(target);
        Give(user, new StaticCounter(staticCounters, null));
    });
}
