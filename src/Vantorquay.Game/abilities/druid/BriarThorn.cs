/*
 * One wave around the user deals damage and lowers the damage bonus of those it hits. The wave,
 * the hits and the handing out of statuses are all done by Nova in the base class.
 */
namespace Vantorquay.Game.Abilities;

public sealed class BriarThornDef : BasicAttackDef
{
    public int powerLoss;
    public int powerDuration;
    public int upgradedPowerLoss;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new BriarThornInst(this);
}

/// <summary>Briars that hurt the enemies around the user and weaken their blows.</summary>
public sealed class BriarThornInst(BriarThornDef def) : BasicAttackInst(def, eSpellFXType.eDruid)
{
    /// <summary>
    /// The definition stores the loss as a positive number and it is negated here: 2 becomes a
    /// bonus of -2.
    /// </summary>
    private ModifyBonusDamage weakness => new(-Upgraded(def.powerLoss, def.upgradedPowerLoss), def.powerDuration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(weakness)];

    /// <summary>
    /// Passed as a function so that each sub-target gets its own status object.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Nova(() => weakness);
}
