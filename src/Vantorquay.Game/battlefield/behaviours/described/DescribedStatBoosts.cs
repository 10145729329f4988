/*
 * Builds the texts for moves that change a bonus stat, most with shields, damage or healing beside
 * it. EnemyModifyBonusStatBehaviour holds the stat, amount and duration, and the other classes
 * inherit them and add their own ranges and sub-targets. Descriptions only read these fields; the
 * two ModifyBonusStat methods are what change a target.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Describes a change to a bonus stat.</summary>
public class EnemyModifyBonusStatBehaviour : EnemyGainShieldBehaviour
{
    public eBonusStatTypes bonusStatType;
    public int statAmount;
    public int statDuration;

    /// <summary>
    /// Writes straight to the target's skill sheet, so statDuration plays no part.
    /// </summary>
    public void ModifyBonusStat(Entity target) => ChangeStat(target, bonusStatType, statAmount);

    /// <summary>
    /// Goes through a status that counts the turns. ChangeStatFor maps damage, shield, range and
    /// move; for another stat it does nothing.
    /// </summary>
    public void ModifyBonusStatWithDuration(Entity target) => ChangeStatFor(target, bonusStatType, statAmount, statDuration);

    public override string GetBehaviorDescription() =>
        Describe("VQK_ENEMY_PLAIN_STAT", Amount(statAmount), Turns(statDuration), StatName(bonusStatType));
}

/// <summary>Describes a weakening blast.</summary>
public sealed class EnemyDealDamageAOEModifyBonusStatBehaviour : EnemyModifyBonusStatBehaviour
{
    public IntRange damage;

    /// <summary>
    /// False asks for the side that is not Enemy, the party.
    /// </summary>
    public override List<Entity> GetSubTargets() => GetNearby(false, GetRange());

    public override int GetNodeRange() => GetRange();

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_AOE_STAT", damage, Amount(statAmount), Turns(statDuration), StatName(bonusStatType));
}

/// <summary>Describes a shield with a lasting boost.</summary>
public class EnemyGainShieldGainBonusStatBehaviour : EnemyModifyBonusStatBehaviour
{
    public override string GetBehaviorDescription() =>
        DescribeShields("VQK_ENEMY_PLAIN_SHIELD_STAT", 1, Amount(statAmount), StatName(bonusStatType));
}

/// <summary>Describes a shield with a passing boost.</summary>
public sealed class EnemyGainShieldGainBonusStatDurationBehaviour : EnemyGainShieldGainBonusStatBehaviour
{
    public override string GetBehaviorDescription() =>
        DescribeShields("VQK_ENEMY_PLAIN_SHIELD_STAT_TIMED", 1, Amount(statAmount), Turns(statDuration));
}

/// <summary>Describes shields and a passing boost for the allies around.</summary>
public sealed class EnemyGainShieldGainBonusStatDurationAOEBehaviour : EnemyModifyBonusStatBehaviour
{
    public int aoeRange;

    /// <summary>
    /// True asks for the Enemy side, which includes the user, at distance 0 from its own node.
    /// </summary>
    public override List<Entity> GetSubTargets() => GetNearby(true, aoeRange);

    public override int GetNodeRange() => aoeRange;

    /// <summary>
    /// The top gets its 1 before the skill sheet scales it: shields of 3 to 5 are passed as scaled
    /// 3 and scaled 6.
    /// </summary>
    public override string GetBehaviorDescription() => Describe("VQK_ENEMY_PLAIN_SHIELD_STAT_AOE", Area(aoeRange),
        ScaledShields(shieldsGained.min), ScaledShields(shieldsGained.max + 1), Amount(statAmount), Turns(statDuration),
        StatName(bonusStatType));
}

/// <summary>Describes a heal that changes a stat of the party in range.</summary>
public sealed class EnemyHealAoEModifyStatBehaviour : EnemyModifyBonusStatBehaviour
{
    public IntRange healAmount;

    public override List<Entity> GetSubTargets() => GetNearby(false, GetRange());

    /// <summary>
    /// Healing skips the skill sheet, unlike shields: 3 to 5 is passed as 3 and 6.
    /// </summary>
    public override string GetBehaviorDescription() => Describe("VQK_ENEMY_PLAIN_HEAL_STAT",
        Reach(GetRange()), Amount(statAmount), Turns(statDuration),
        Healing(healAmount.min), Healing(healAmount.max + 1), StatName(bonusStatType));
}
