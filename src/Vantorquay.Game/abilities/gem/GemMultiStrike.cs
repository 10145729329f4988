/*
 * Runs the inherited dashes to their end, then lets the gem counter act on the user.
 */
namespace Vantorquay.Game.Abilities;

public sealed class GemMultiStrikeDef : RepeatedAttackDef
{
    public int gemCounters;

    protected override BaseAbilityInst CreateInst() => new GemMultiStrikeInst(this);
}

/// <summary>Dashes at one target several times, and gathers gems.</summary>
public sealed class GemMultiStrikeInst(GemMultiStrikeDef def) : RepeatedAttackInst(def, eSpellFXType.eGemsOfPower)
{
    private GemCounter gems => new(def.gemCounters);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(gems)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return DashRepeatedly(target);
        // Yielded rather than just called, so the cast waits for the check; it runs once, not once
        // per dash.
        yield return gems.GemCheck(user);
    }
}
