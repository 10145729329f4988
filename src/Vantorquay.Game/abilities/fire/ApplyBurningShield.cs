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

    // Told of in general, with no owner; the one a cast leaves is the user's.
    private Burning Fire(Entity? owner) => new(def.burningValue, Upgraded(def.burningDuration, def.upgradedDuration), owner);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(Fire(null))];

    // Each enemy set alight is heard; the shield itself is not.
    public override IEnumerator UseAbility(Entity target) => SwellQuietly(user, () =>
    {
        stage.PlayAOE_Particle(target.entityMesh.sceneObject.position, GetRange(), eSpellFXType.eFire);
        Shield(target);
        foreach (var enemy in SubTargets())
        {
            Give(enemy, Fire(user));
            Landed();
        }
    });
}
