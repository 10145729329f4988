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
    private ChargeCounter charges => new(Upgraded(def.chargeCounters, def.upgradedChargeCounters), user);

    protected override TextValue[] descriptionValues => [Show.OnTarget(charges), Show.Shields(GetShields())];

    public override IEnumerator UseAbility(Entity target) => AfflictAndCover(target, charges);
}
