namespace Vantorquay.Game.Abilities;

public sealed class ApplyBurningShieldDef : BasicShieldDef
{
    public int burningValue;
    public int burningDuration;
    public int upgradedDuration;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new ApplyBurningShieldInst(this);
}

/// <summary>Shields the user and sets the enemies around it alight.</summary>
public sealed class ApplyBurningShieldInst(ApplyBurningShieldDef def) : BasicShieldInst(def, eSpellFXType.eFire)
{
    private Burning fire => new(def.burningValue, Upgraded(def.burningDuration, def.upgradedDuration), user);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(fire)];

    public override IEnumerator UseAbility(Entity target) => Swell(user, () =>
    {
        stage.PlayAOE_Particle(target.position, GetRange(), eSpellFXType.eFire);
        Shield(target);
        foreach (var enemy in SubTargets()) Give(enemy, fire);
    });
}
