namespace Vantorquay.Game.Battlefield;

/// <summary>Strikes, and heals by a share of the roll however much of it the shields took.</summary>
public class DealDamageHealSelfEnemyBehavior : DealDamageEnemyBehavior
{
    public float healAmount;

    protected string healPercent => Healing(Maths.Round(healAmount * 100));

    public override eBehaviorType GetBehaviorSubType() => eBehaviorType.eHealing;

    public override eBehaviorColor GetBehaviorSubColor() => eBehaviorColor.eHeal;

    public override void AbilityEffect(Entity target, int usedVal)
    {
        base.AbilityEffect(target, usedVal);

        // Thorns may just have killed the user, and a saved enemy with health counts as alive.
        var user = GetEntity();
        if (!user.health.isDead) user.health.Heal(Maths.Round(healAmount * usedVal), user);
    }

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_DAMAGE_HEAL_SELF", healPercent);
}
