namespace Vantorquay.Game.Abilities;

public sealed class FlakJacketDef : BasicShieldDef
{
    public int chargeCounters;
    public int upgradedChargeCounters;

    protected override eAim aim => eAim.eEnemy;

    protected override BaseAbilityInst CreateInst() => new FlakJacketInst(this);
}

/// <summary>Plants charges on an enemy, then shields the user.</summary>
public sealed class FlakJacketInst(FlakJacketDef def) : BasicShieldInst(def, eSpellFXType.eBomb)
{
    // Told of in general, with no owner; the one a cast leaves is the user's.
    private ChargeCounter Charges(Entity? owner) => new(Upgraded(def.chargeCounters, def.upgradedChargeCounters), owner);

    protected override TextValue[] descriptionValues => [Show.OnTarget(Charges(null)), Show.Shields(GetShields())];

    public override IEnumerator UseAbility(Entity target) => AfflictAndCover(target, Charges(user));
}
