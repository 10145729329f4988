namespace Vantorquay.Game.Abilities;

public sealed class StaticShieldDef : BasicShieldDef
{
    public int staticCounters;
    public int upgradedStaticCounters;

    protected override BaseAbilityInst CreateInst() => new StaticShieldInst(this);
}

/// <summary>Shields the target and charges it with static.</summary>
public sealed class StaticShieldInst(StaticShieldDef def) : BasicShieldInst(def, eSpellFXType.eStatic)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private StaticCounter Charge(Entity? owner) => new(Upgraded(def.staticCounters, def.upgradedStaticCounters), owner);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(Charge(null))];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: target, holder: target, Charge(user));
}
