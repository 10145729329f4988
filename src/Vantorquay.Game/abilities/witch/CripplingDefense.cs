namespace Vantorquay.Game.Abilities;

public sealed class CripplingDefenseDef : BasicShieldDef
{
    public int movementLoss;
    public int duration;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new CrippingDefenseInst(this);
}

/// <summary>Shields the target and slows the enemies around the user.</summary>
public sealed class CrippingDefenseInst(CripplingDefenseDef def) : BasicShieldInst(def, eSpellFXType.eWitch)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    private ModifyBonusMove slow => new(-def.movementLoss, def.duration);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(slow)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return stage.PlayShieldAnimStart(body);
        // The curse bursts from the one being shielded, however far the slowed enemies are from it.
        yield return Wave(target.entityMesh.sceneObject.position, GetRange());
        Shield(target);
        foreach (var enemy in SubTargets())
        {
            Give(enemy, slow);
            Landed();
        }

        yield return stage.PlayShieldAnimEnd(body);
    }
}
