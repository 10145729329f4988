/*
 * Builds the texts for strikes and volleys that come with a change to a bonus stat. Fields hold
 * the amounts, and each description hands them to DescribeDamage, which puts the damage range
 * first. EnemyDealDamageModifyBonusStat also picks its own name, which its volley subclass
 * inherits. The ModifyBonusStat methods change a target for the rest of the fight, or for some
 * turns through a status.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Describes a slowing strike.</summary>
public sealed class EnemyDealDamageModifyBonusSpeedBehaviour : EnemyDealDamageBehaviour
{
    /// <summary>
    /// Goes into the text with the sign it is given; nothing here negates it.
    /// </summary>
    public int bonusMoveLoss;
    public int bonusMoveDuration;

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_SLOW", damage, Amount(bonusMoveLoss), Turns(bonusMoveDuration));
}

/// <summary>Describes a strike that changes a bonus stat, and is named for it.</summary>
public class EnemyDealDamageModifyBonusStat : EnemyDealDamageBehaviour
{
    public eBonusStatTypes eBonusStat;
    public int statAmount;
    public int statDuration;
    public bool targetSelf;

    public void ModifyBonusStat(Entity target) => ChangeStat(target, eBonusStat, statAmount);

    /// <summary>
    /// Does nothing for a stat that ChangeStatFor has no timed status for.
    /// </summary>
    public void ModifyBonusStatWithDuration(Entity target) => ChangeStatFor(target, eBonusStat, statAmount, statDuration);

    /// <summary>
    /// The sign of statAmount chooses within each stat: eBonusMove with 2 takes the charge key,
    /// with -2 the rend tendons key. Zero takes the same key as a loss.
    /// </summary>
    public override string GetBehaviorName() => LocManager.GetLocText(eBonusStat switch
    {
        eBonusStatTypes.eBonusDamage => statAmount > 0 ? "VQK_ENEMY_PLAIN_POWER_STRIKE" : "VQK_ENEMY_PLAIN_DRAINING_STRIKE",
        eBonusStatTypes.eBonusShield => statAmount > 0 ? "VQK_ENEMY_PLAIN_BOLSTER_STRIKE" : "VQK_ENEMY_PLAIN_WEAKENING_STRIKE",
        eBonusStatTypes.eBonusRange => statAmount > 0 ? "VQK_ENEMY_PLAIN_LONG_SHOT" : "VQK_ENEMY_PLAIN_BLINDING_SHOT",
        eBonusStatTypes.eBonusMove => statAmount > 0 ? "VQK_ENEMY_PLAIN_CHARGE" : "VQK_ENEMY_PLAIN_REND_TENDONS",
        _ => "VQK_ENEMY_PLAIN_NO_STAT",
    });

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_STAT", damage, Amount(statAmount), Turns(statDuration), StatName(eBonusStat));
}

/// <summary>Describes a volley that changes a bonus stat.</summary>
public sealed class EnemyRandomMultiStrikeModifyBonusStatBehavior : EnemyDealDamageModifyBonusStat
{
    public int strikes;

    /// <summary>
    /// PartyWithin keeps to living members in sight, which GetNearby does not ask for.
    /// </summary>
    public override List<Entity> GetSubTargets() => PartyWithin(GetRange());

    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_VOLLEY_STAT",
        damage, Times(strikes), Amount(statAmount), Turns(statDuration), StatName(eBonusStat));
}

/// <summary>Describes a strike that rallies allies.</summary>
public sealed class EnemyDealDamageModifyBonusStatAOE : EnemyDealDamageBehaviour
{
    public int aoeRange;
    public eBonusStatTypes bonusStatType;
    public int statAmount;
    public int statDuration;

    /// <summary>
    /// Centred on the user, not on the struck target, and takes in the user itself.
    /// </summary>
    public override List<Entity> GetSubTargets() => GetNearby(true, aoeRange);

    public override int GetNodeRange() => aoeRange;

    /// <summary>
    /// Takes any bonusStatType, unlike the timed method below, and has no end within the fight.
    /// </summary>
    public void ModifyBonusStat(Entity target) => ChangeStat(target, bonusStatType, statAmount);

    /// <summary>Knows only the timed damage and move changes; the other two stats stay as they are.</summary>
    public void ModifyBonusStatWithDuration(Entity target)
    {
        // The test has to stand here, because ChangeStatFor would also start a timed shield or
        // range change.
        if (bonusStatType is eBonusStatTypes.eBonusDamage or eBonusStatTypes.eBonusMove)
            ChangeStatFor(target, bonusStatType, statAmount, statDuration);
    }

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_RALLY", damage, Area(aoeRange), Amount(statAmount), StatName(bonusStatType));
}

/// <summary>Describes a weakening volley.</summary>
public sealed class EnemyDealDamageRandomDebugDamageBehaviour : DescribedBehaviour
{
    public IntRange damage;
    public int strikes;
    public int bonusDamageLoss;
    public int bonusDamageDuration;

    public override List<Entity> GetSubTargets() => PartyWithin(GetRange());

    /// <summary>
    /// The strike count goes last here, while EnemyRandomMultiStrikeModifyBonusStatBehavior passes
    /// it right after the damage, so each key needs its own order.
    /// </summary>
    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_VOLLEY_WEAKEN",
        damage, Amount(bonusDamageLoss), Turns(bonusDamageDuration), Times(strikes));
}
