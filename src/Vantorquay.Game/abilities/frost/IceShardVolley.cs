/*
 * Spreads lobbed shards over enemies around the user, with Volley taking both the way to throw and
 * the effect to add.
 */
namespace Vantorquay.Game.Abilities;

public sealed class IceShardVolleyDef : RepeatedAttackDef
{
    public int frostCounters;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new IceShardVolleyInst(this);
}

/// <summary>Lobs chilling shards at random enemies in reach.</summary>
public sealed class IceShardVolleyInst(IceShardVolleyDef def) : RepeatedAttackInst(def, eSpellFXType.eFrost)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eNone;

    private FrostCounter frost => new(def.frostCounters);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnTarget(frost)];

    /// <summary>
    /// The frost goes to the enemy that Volley passes in, not to the target argument, which a self
    /// cast makes the user.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Volley(Lob, enemy => Give(enemy, frost));
}
