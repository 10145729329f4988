/*
 * Shoots at enemies around the user and finishes with a gem check on the user.
 */
namespace Vantorquay.Game.Abilities;

public sealed class GemVolleyDef : RepeatedAttackDef
{
    public int gemCounters;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new GemVolleyInst(this);
}

/// <summary>Shoots shards at random enemies in reach, and gathers gems.</summary>
public sealed class GemVolleyInst(GemVolleyDef def) : RepeatedAttackInst(def, eSpellFXType.eGemsOfPower)
{
    private GemCounter gems => new(def.gemCounters);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(gems)];

    public override IEnumerator UseAbility(Entity target)
    {
        // Volley picks each enemy and the lambda only says how to reach it, so the target argument
        // goes unused; gems follow once the volley ends.
        yield return Volley(enemy => Shoot(enemy));
        yield return gems.GemCheck(user);
    }
}
