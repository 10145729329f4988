/*
 * Yields the blast first, then applies the hit and the blanks in a row with no wait between them.
 */
namespace Vantorquay.Game.Abilities;

public sealed class VoidBlastDef : BasicAttackDef
{
    public int dudAmount;
    public int dudDuration;

    protected override BaseAbilityInst CreateInst() => new VoidBlastInst(this);
}

/// <summary>A heavy blast, paid for with blanks on the user's reels.</summary>
public sealed class VoidBlastInst(VoidBlastDef def) : BasicAttackInst(def, eSpellFXType.eVoid)
{
    /// <summary>
    /// Amount and duration come straight from the def, so upgrading does not change the price.
    /// </summary>
    private Dud blanks => new(def.dudAmount, def.dudDuration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(blanks)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Blast(target);
        Hit(target);
        Give(user, blanks);
    }
}
