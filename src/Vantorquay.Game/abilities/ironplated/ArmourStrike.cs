/*
 * Strikes, then raises the user's bonus damage through the skill sheet if any shields are held.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ArmourStrikeDef : BasicAttackDef
{
    public int powerGain;
    public int upgradedPowerGain;

    protected override BaseAbilityInst CreateInst() => new ArmourStrikeInst(this);
}

/// <summary>Strikes; a user that holds shields then hits harder for the rest of the fight.</summary>
public sealed class ArmourStrikeInst(ArmourStrikeDef def) : BasicAttackInst(def, eSpellFXType.eIronPlated)
{
    private int powerGain => Upgraded(def.powerGain, def.upgradedPowerGain);

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.Heal(powerGain), Show.Stat(eBonusStatTypes.eBonusDamage)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Strike(target, () => Hit(target));
        // Shields are checked after the strike, which therefore never gains from its own bonus.
        // The change carries no duration, and repeated casts each make it again.
        if (user.health.currentShields > 0) yield return SwellQuietly(user, () => skillSheet.ChangeBonusDamage(powerGain));
    }
}
