/*
 * Shields the target and gives the bulwark to the user through one Ward call.
 */
namespace Vantorquay.Game.Abilities;

public sealed class PlatedShieldDef : BasicShieldDef
{
    public int bulwarkVal;

    protected override BaseAbilityInst CreateInst() => new PlatedShieldInst(this);
}

/// <summary>Shields the target and builds the user's bulwark.</summary>
public sealed class PlatedShieldInst(PlatedShieldDef def) : BasicShieldInst(def, eSpellFXType.eIronPlated)
{
    private Bulwark bulwark => new(def.bulwarkVal);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(bulwark)];

    /// <summary>
    /// With the user as holder, shielding an ally still builds the user's own bulwark.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: user, bulwark);
}
