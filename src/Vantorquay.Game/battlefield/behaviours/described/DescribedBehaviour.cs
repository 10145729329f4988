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
}
