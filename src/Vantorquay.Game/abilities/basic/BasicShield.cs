namespace Vantorquay.Game.Abilities;

public class BasicShieldDef : BaseAbilityDef
{
    public int shieldGained;
    public int upgradedShields;

    protected override eAim aim => eAim.eFriend;

    protected override BaseAbilityInst CreateInst() => new BasicShieldInst(this);
}

/// <summary>The target swells and gains shields. The base of most defences.</summary>
public class BasicShieldInst(BasicShieldDef def, eSpellFXType spellFXType = eSpellFXType.eShield) : BaseAbilityInst(def, spellFXType)
{
    private const float swollenScale = 1.3f;
    private const float swellSeconds = 0.5f;

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields())];

    // A defence is quiet unless it says otherwise.
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    public override IEnumerator UseAbility(Entity target)
    {
        var figure = target.entityMesh.sceneObject;
        yield return stage.LerpSize(figure, Vector3.One * swollenScale, swellSeconds, null);
        Shield(target);
        yield return stage.LerpSize(figure, Vector3.One, swellSeconds, null);
    }

    protected int GetShields() => GetShields(Upgraded(def.shieldGained, def.upgradedShields));

    protected void Shield(Entity target) => Shield(target, GetShields());

    /// <summary>
    /// While <paramref name="swelling"/> swells, the target gains the shields and <paramref name="holder"/> a status.
    /// </summary>
    protected IEnumerator Ward(Entity target, Entity swelling, Entity holder, StatusBase status) => Swell(swelling, () =>
    {
        Shield(target);
        Give(holder, status);
    });

    /// <summary>Shoots a status at an enemy, then shields the user.</summary>
    protected IEnumerator AfflictAndCover(Entity enemy, StatusBase status)
    {
        yield return Shoot(enemy);
        Give(enemy, status);
        yield return SwellQuietly(user, () => Shield(user));
    }
}
