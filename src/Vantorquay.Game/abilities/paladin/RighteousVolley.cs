/*
 * An attack on random enemies that overrides only the end of its base's volley: the user is
 * blessed once, after the last burst, however many strikes there were.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RighteousVolleyDef : RepeatedAttackDef
{
    public int blessingsGained;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new RighteousVolleyInst(this);
}

/// <summary>Smites random enemies in reach, then blesses the user.</summary>
public sealed class RighteousVolleyInst(RighteousVolleyDef def) : RepeatedAttackInst(def, eSpellFXType.ePaladin)
{
    private Blessings blessings => new(def.blessingsGained);

    /// <summary>
    /// The blessings come last, so the base's values keep their placeholder numbers.
    /// </summary>
    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnSelf(blessings)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Volley(Blast);
        Give(user, blessings);
    }
}
