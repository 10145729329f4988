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
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    private Burning fire => new(def.burningValue, Upgraded(def.burningDuration, def.upgradedDuration), user);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(fire)];

    // Each enemy set alight is heard; the shield itself is not.
    public override IEnumerator UseAbility(Entity target) => SwellQuietly(user, () =>
    {
        stage.PlayAOE_Particle(target.position, GetRange(), eSpellFXType.eFire);
        Shield(target);
        foreach (var enemy in SubTargets())
        {
            Give(enemy, fire);
            Landed();
        }
    });
}
