/*
 * A lunging attack that also protects its user: damage, shields and blessings are all applied in
 * the one callback that Strike runs at the moment of contact, before the way back.
 */
namespace Vantorquay.Game.Abilities;

public sealed class GloryChargeDef : BasicAttackDef
{
    public int blessingsGained;
    public int shieldsGained;
    public int upgradedShield;

    protected override BaseAbilityInst CreateInst() => new GloryChargeInst(this);
}

/// <summary>Strikes, and shields and blesses the user.</summary>
public sealed class GloryChargeInst(GloryChargeDef def) : BasicAttackInst(def, eSpellFXType.ePaladin)
{
    /// <summary>
    /// The upgrade is added before bonus stats: 5 with an upgrade of 3 and, outside a fight, a
    /// bonus of 2 gives 10.
    /// </summary>
    private int shields => GetShields(Upgraded(def.shieldsGained, def.upgradedShield));

    private Blessings blessings => new(def.blessingsGained);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Shields(shields), Show.OnSelf(blessings)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Shield(user, shields);
        Give(user, blessings);
    });
}
