/*
 * Shields the target through Ward but names the user as holder of the blanks, so the caster pays
 * even when someone else is shielded.
 */
namespace Vantorquay.Game.Abilities;

public sealed class VoidArmourDef : BasicShieldDef
{
    public int dudAmount;
    public int dudDuration;

    protected override BaseAbilityInst CreateInst() => new VoidArmourInst(this);
}

/// <summary>Heavy shields, paid for with blanks on the user's reels.</summary>
public sealed class VoidArmourInst(VoidArmourDef def) : BasicShieldInst(def, eSpellFXType.eVoid)
{
    private Dud blanks => new(def.dudAmount, def.dudDuration);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(blanks)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: target, holder: user, blanks);
}
