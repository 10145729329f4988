/*
 * Serves as the base for shields and heals given to allies. UseAbility runs a pulse, AbilityEffect
 * does the actual helping, and subclasses swap the effect, the scaling or the wording while
 * keeping the aim rules. Volleys and area heals go through PulseEach instead of a single pulse.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Shields one ally, or the user.</summary>
public class GainShieldEnemyBehavior : EnemyBaseBehaviour
{
    public override eBehaviorType GetBehaviorType() => eBehaviorType.eShield;

    public override eBehaviorColor GetBehaviorColor() => eBehaviorColor.eShield;

    /// <summary>
    /// Passes the value through the skill sheet, so the user's shield stats count; heals override
    /// this.
    /// </summary>
    protected override int ScaleValue(int value) => GetSkillsheet().GetShieldValue(value);

    public override IEnumerator UseAbility(Entity target, int usedValue) => Pulse(target, usedValue);

    public override void AbilityEffect(Entity target, int usedVal) => target.health.AddShields(usedVal, GetEntity());

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_SHIELD");

    protected override string DescribeValue(int value) => Shields(value);

    protected override bool CanAimAt(eAbiltyTargetType type) =>
        type is eAbiltyTargetType.eTargetSelf or eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS;

    /// <summary>Helps each in turn, after whatever carries the help over to it.</summary>
    protected IEnumerator PulseEach(IEnumerable<Entity> targets, int usedValue, Func<Entity, IEnumerator>? deliver = null)
    {
        foreach (var target in targets)
        {
            if (deliver is not null) yield return deliver(target);
            // Comes after the delivery has been yielded, so help arrives with its projectile. An
            // entity listed twice is helped twice, and an empty list does nothing.
            yield return Pulse(target, usedValue);
        }
    }
}
