namespace Vantorquay.Game.Battlefield;

/// <summary>
/// A behaviour that is rolled, planned and described but has no effect. No enemy carries one: the working
/// behaviours are in the neighbouring folders.
/// </summary>
public abstract class DescribedBehaviour : EnemyBaseBehaviour
{
    protected override bool CanAimAt(eAbiltyTargetType type) => true;

    protected static string StatName(eBonusStatTypes stat) => SkillSheet.GetBonusStatName(stat);

    protected string ScaledShields(int value) => Shields(GetSkillsheet().GetShieldValue(value));

    /// <summary>A description that opens with a damage range, its top shown one higher.</summary>
    protected string DescribeDamage(string key, IntRange range, params object[] otherValues) => Describe(key,
        [Damage(GetSkillsheet().GetDamageValue(range.min)), Damage(GetSkillsheet().GetDamageValue(range.max + 1)), .. otherValues]);

    protected List<Entity> GetNearby(bool friendly, int range) => GetNearbyTargets(MyNode(), friendly, range);

    /// <summary>Changes one bonus stat of the target for the rest of the fight.</summary>
    protected static void ChangeStat(Entity target, eBonusStatTypes stat, int amount) => target.skillSheet.ChangeBonusStat(stat, amount);

    /// <summary>Changes one bonus stat of the target for so many turns, through the status that keeps the count.</summary>
    protected static void ChangeStatFor(Entity target, eBonusStatTypes stat, int amount, int duration)
    {
        eStatusType? timed = stat switch
        {
            eBonusStatTypes.eBonusDamage => eStatusType.eModifyBonusDamage,
            eBonusStatTypes.eBonusShield => eStatusType.eModifyBonusShield,
            eBonusStatTypes.eBonusRange => eStatusType.eModifyBonusRange,
            eBonusStatTypes.eBonusMove => eStatusType.eModifyBonusMove,
            _ => null,
        };
        if (timed is { } type)
            target.health.AddStatus(StatusBase.GetStatus(type, amount, duration, null));
    }
}
