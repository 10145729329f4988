/*
 * Hits the target and gives the user a time counter within one Strike callback, so the gain
 * arrives with the blow rather than after the whole animation.
 */
namespace Vantorquay.Game.Abilities;

public sealed class TimeStrikeDef : BasicAttackDef
{
    public int timeCounters;
    public int upgradedTimeCounters;

    protected override BaseAbilityInst CreateInst() => new TimeStrikeInst(this);
}

/// <summary>Strikes, and saves up time.</summary>
public sealed class TimeStrikeInst(TimeStrikeDef def) : BasicAttackInst(def, eSpellFXType.eTime)
{
    /// <summary>
    /// The upgrade applies to the counter here; the damage comes from GetDamage.
    /// </summary>
    private TimeCounter time => new(Upgraded(def.timeCounters, def.upgradedTimeCounters));

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(time)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Give(user, time);
    });
}
