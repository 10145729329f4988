namespace Vantorquay.Game.Slots;

public sealed class WarriorJackpotDef : GuardedFlurryJackpotDef
{
    public int bonusDamagerPerHit;
    public int upgradedBonusDamage;

    protected override BaseJackpotInst CreateInst() => new WarriorJackpotInst(this);
}

/// <summary>Strikes random enemies; every hit shields the caster and makes it hit harder for the rest of the fight.</summary>
public sealed class WarriorJackpotInst(WarriorJackpotDef def) : GuardedFlurryJackpotInst(def, eSpellFXType.eSlash)
{
    private int bonusDamagePerHit => Upgraded(def.bonusDamagerPerHit, def.upgradedBonusDamage);

    protected override TextValue[] descriptionValues =>
    [
        Show.Damage(damage), Show.Shields(shields), Show.Amount(bonusDamagePerHit),
        Show.Strikes(strikes), Show.Stat(eBonusStatTypes.eBonusDamage),
    ];

    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eDash, enemy =>
    {
        HitAndGuard(enemy);
        skillSheet.ChangeBonusDamage(bonusDamagePerHit);
    });
}
