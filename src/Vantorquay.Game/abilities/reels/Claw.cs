/*
 * Lands one hit and, in the same Strike callback, gives the user a Claw sized by clawsAdded. The
 * def only holds the numbers and creates the inst that reads them, for the tooltip and the cast
 * alike.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ClawDef : BasicAttackDef
{
    public int clawsAdded;
    public int upgradedClawsAdded;

    protected override BaseAbilityInst CreateInst() => new ClawInst(this);
}

/// <summary>Strikes, and puts more of itself on the user's reels.</summary>
public sealed class ClawInst(ClawDef def) : BasicAttackInst(def, eSpellFXType.eJackpot)
{
    private int clawsAdded => Upgraded(def.clawsAdded, def.upgradedClawsAdded);

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.Amount(clawsAdded), Show.Word("VQK_JACKPOT_ABILITY_CLAW")];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Give(user, new Claw(clawsAdded));
    });
}
