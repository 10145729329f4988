/*
 * Fires the inherited Volley with Lob as its shot, then charges the user for it. The entity passed
 * in is not used, as the aim is the enemies around.
 */
namespace Vantorquay.Game.Abilities;

public sealed class VoidVolleyDef : RepeatedAttackDef
{
    public int dudAmount;
    public int dudDuration;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new VoidVolleyInst(this);
}

/// <summary>Bolts at random enemies in reach, paid for with blanks on the user's reels.</summary>
public sealed class VoidVolleyInst(VoidVolleyDef def) : RepeatedAttackInst(def, eSpellFXType.eVoid)
{
    private Dud blanks => new(def.dudAmount, def.dudDuration);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(blanks)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Volley(Lob);
        // Comes after the whole volley, so the price is paid once and not per bolt.
        Give(user, blanks);
    }
}
