/*
 * Follows an ordinary strike with a gem check on the user.
 */
namespace Vantorquay.Game.Abilities;

public sealed class GemStrikeDef : BasicAttackDef
{
    public int gemCounters;

    protected override BaseAbilityInst CreateInst() => new GemStrikeInst(this);
}

/// <summary>Strikes, and gathers gems.</summary>
public sealed class GemStrikeInst(GemStrikeDef def) : BasicAttackInst(def, eSpellFXType.eGemsOfPower)
{
    private GemCounter gems => new(def.gemCounters);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(gems)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Strike(target, () => Hit(target));
        // Comes after the whole strike has played out, and does not depend on whether the hit did
        // damage or killed.
        yield return gems.GemCheck(user);
    }
}
