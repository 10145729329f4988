/*
 * Holds the figures of enemy attacks and turns them into description text.
 * EnemyDealDamageBehaviour keeps the damage range, and its subclasses hand DescribeDamage a text
 * key of their own with whatever further figures they have, wrapped by helpers such as Amount,
 * Turns and Times. Those figures are passed by position, so their order belongs to the text behind
 * the key. The area strike and the random volley also override GetSubTargets, since they reach
 * more than one entity.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Describes a strike.</summary>
public class EnemyDealDamageBehaviour : DescribedBehaviour
{
    public bool melee = true;
    public IntRange damage;

    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE", damage);
}

/// <summary>Describes a strike on everybody in range.</summary>
public sealed class EnemyDealDamageAOEBehaviour : EnemyDealDamageBehaviour
{
    /// <summary>
    /// The false asks for the other side; the area shield makes the same call with true to find
    /// allies. The reach is the behaviour's own range, not a separate radius.
    /// </summary>
    public override List<Entity> GetSubTargets() => GetNearby(false, GetRange());

    /// <summary>
    /// Has to stay equal to the range in GetSubTargets, or the reach reported here would differ
    /// from the one in which targets are found.
    /// </summary>
    public override int GetNodeRange() => GetRange();

    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_AOE", damage);
}

/// <summary>Describes a strike that adds duds.</summary>
public sealed class EnemyDealDamageAddDudsBehaviour : EnemyDealDamageBehaviour
{
    public int dudsAmount;
    public int dudsDuration;

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_DUDS", damage, Amount(dudsAmount), Turns(dudsDuration));
}

/// <summary>Describes a strike that draws blood.</summary>
public class EnemyDealDamageApplyDoTBehaviour : EnemyDealDamageBehaviour
{
    public int dotValue;
    public int dotDuration;

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_BLEED", damage, Amount(dotValue), Turns(dotDuration));
}

/// <summary>Describes a guarded cut.</summary>
public sealed class EnemyApplyDoTGainShieldBehaviour : EnemyDealDamageApplyDoTBehaviour
{
    public IntRange shieldsGained;

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_SHIELD_BLEED", shieldsGained, Amount(dotValue), Turns(dotDuration));
}

/// <summary>Describes a strike that shields the user.</summary>
public sealed class EnemyDealDamageGainShieldBehaviour : EnemyDealDamageBehaviour
{
    public IntRange shieldsGained;

    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_SHIELD", damage, ScaledShields(shieldsGained.min));
}

/// <summary>Describes a draining strike.</summary>
public class EnemyDealDamageHealBehaviour : EnemyDealDamageBehaviour
{
    public float healAmount;

    /// <summary>
    /// healAmount is a share, not a number of points: 0.25 becomes 0.25 * 100 = 25 before Healing
    /// wraps it. The multi-strike subclass shows this text too.
    /// </summary>
    protected string healPercent => Healing(Maths.Round(healAmount * 100));

    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_DAMAGE_HEAL", damage, healPercent);
}

/// <summary>Describes repeated draining strikes.</summary>
public sealed class EnemyMultiStrikeHealBehaviour : EnemyDealDamageHealBehaviour
{
    public int strikes;

    /// <summary>
    /// The strike count goes between the two values that the base passes, so the heal share moves
    /// to third place.
    /// </summary>
    public override string GetBehaviorDescription() =>
        DescribeDamage("VQK_ENEMY_PLAIN_MULTI_HEAL", damage, Times(strikes), healPercent);
}

/// <summary>Describes repeated strikes.</summary>
public sealed class EnemyMultiStrikeBehaviour : EnemyDealDamageBehaviour
{
    public int strikes;

    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_MULTI", damage, Times(strikes));
}

/// <summary>Describes a volley.</summary>
public sealed class EnemyRandomMultiStrikeBehaviour : EnemyDealDamageBehaviour
{
    public int strikes;

    public override List<Entity> GetSubTargets() => PartyWithin(GetRange());

    /// <summary>
    /// Uses the same text key as EnemyMultiStrikeBehaviour, so rewording that text changes both.
    /// </summary>
    public override string GetBehaviorDescription() => DescribeDamage("VQK_ENEMY_PLAIN_MULTI", damage, Times(strikes));
}
