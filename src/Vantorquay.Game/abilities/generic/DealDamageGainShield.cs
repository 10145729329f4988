/*
 * Deals damage and shields the user within the same strike callback.
 */
namespace Vantorquay.Game.Abilities;

public sealed class DealDamageGainShieldDef : BasicAttackDef
{
    public int shieldsGained;
    public int upgradedShield;

    protected override BaseAbilityInst CreateInst() => new DealDamageGainShieldInst(this);
}

/// <summary>Strikes, and shields the user.</summary>
public sealed class DealDamageGainShieldInst(DealDamageGainShieldDef def) : BasicAttackInst(def, eSpellFXType.eBoon)
{
    /// <summary>
    /// Goes through GetShields like any other shield amount, and serves both the description and
    /// the cast, so the number shown is worked out the same way as the one given.
    /// </summary>
    private int shields => GetShields(Upgraded(def.shieldsGained, def.upgradedShield));

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Shields(shields)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Shield(user, shields);
    });
}
