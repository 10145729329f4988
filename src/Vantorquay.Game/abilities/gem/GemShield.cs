/*
 * Shields the chosen target, then runs the gem check on the user.
 */
namespace Vantorquay.Game.Abilities;

public sealed class GemShieldDef : BasicShieldDef
{
    public int gemCounters;

    protected override BaseAbilityInst CreateInst() => new GemShieldInst(this);
}

/// <summary>Shields the target, and gathers gems.</summary>
public sealed class GemShieldInst(GemShieldDef def) : BasicShieldInst(def, eSpellFXType.eGemsOfPower)
{
    private GemCounter gems => new(def.gemCounters);

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnSelf(gems)];

    public override IEnumerator UseAbility(Entity target)
    {
        // The user swells even when the shield goes to an ally, and the gem check waits until this
        // is over.
        yield return Swell(user, () => Shield(target));
        yield return gems.GemCheck(user);
    }
}
