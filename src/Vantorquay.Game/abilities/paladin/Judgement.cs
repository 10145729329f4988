namespace Vantorquay.Game.Abilities;

public sealed class JudgementDef : BasicAttackDef
{
    public int blessingsGained;
    public int shieldDamageBoost = 2;
    public int upgradedBlessings;

    protected override BaseAbilityInst CreateInst() => new JudgementInst(this);
}

/// <summary>A strike that falls harder on a shielded target, and blesses the user.</summary>
public sealed class JudgementInst(JudgementDef def) : BasicAttackInst(def, eSpellFXType.ePaladin)
{
    private Blessings blessings => new(Upgraded(def.blessingsGained, def.upgradedBlessings));

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnSelf(blessings), Show.Strikes(def.shieldDamageBoost)];

    /// <summary>How many times harder the strike falls on a shielded target.</summary>
    public int GetShieldPercent() => def.shieldDamageBoost;

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target, GetDamage() * (target.health.currentShields > 0 ? def.shieldDamageBoost : 1));
        Give(user, blessings);
    });
}
