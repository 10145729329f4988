/*
 * Reuses the aim and pulse of the shield behaviour but heals instead. ScaleValue returns its
 * input, so a value of 6 stays 6 where a shield would go through the skill sheet.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Heals one ally, or the user. No bonus stat raises a heal.</summary>
public class RestoreHealthEnemyBehavior : GainShieldEnemyBehavior
{
    public override eBehaviorType GetBehaviorType() => eBehaviorType.eHealing;

    public override eBehaviorColor GetBehaviorColor() => eBehaviorColor.eHeal;

    protected override int ScaleValue(int value) => value;

    public override void AbilityEffect(Entity target, int usedVal) => target.health.Heal(usedVal, GetEntity());

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_HEAL");

    protected override string DescribeValue(int value) => Healing(value);
}
