/*
 * Splits its effects between two entities: Ward shields the target but names the user as holder,
 * so warding an ally still earns the caster the counter.
 */
namespace Vantorquay.Game.Abilities;

public sealed class TimeShieldDef : BasicShieldDef
{
    public int timeCounters;
    public int upgradedTimeCounters;

    protected override BaseAbilityInst CreateInst() => new TimeShieldInst(this);
}

/// <summary>Shields the target, and saves up time for the user.</summary>
public sealed class TimeShieldInst(TimeShieldDef def) : BasicShieldInst(def, eSpellFXType.eTime)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    /// <summary>
    /// Each read makes a new counter, so the tooltip's is not the one given.
    /// </summary>
    private TimeCounter time => new(Upgraded(def.timeCounters, def.upgradedTimeCounters));

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(time)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: user, time);
}
